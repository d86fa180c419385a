using Skarnholt.Dev;

var verbs = new RootCommand("The developers' tool of Skarnholt.") { new ResaveVerb() };
return verbs.Parse(args).Invoke();
