using Brimfrost;

var root = PlayVerb.Create();
return root.Parse(args).Invoke();
