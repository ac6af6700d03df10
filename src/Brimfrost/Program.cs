/*
 * Prepares the process before anything else, then runs the verb the arguments name.
 */
using Brimfrost;
using Brimfrost.Desktop;

DesktopHost.PrepareProcess();

var root = PlayVerb.Create();
root.Add(ServeVerb.Create());
root.Add(ServeVerb.CreateSeeding());
root.Add(AccountVerb.Create());
root.Add(GearLinkVerb.Create());
return root.Parse(args).Invoke();
