var verbs = new RootCommand("The developers' tool of Skarnholt.");
return verbs.Parse(args).Invoke();
