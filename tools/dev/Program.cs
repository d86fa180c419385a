using Skarnholt.Dev;
using Skarnholt.Dev.Bench;

var verbs = new RootCommand("The developers' tool of Skarnholt.") { new BenchVerb(), new ResaveVerb() };
return verbs.Parse(args).Invoke();
