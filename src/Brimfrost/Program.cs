using Brimfrost;

var root = PlayVerb.Create();
root.Add(ServeVerb.Create());
root.Add(AccountVerb.Create());
return root.Parse(args).Invoke();
