using Brimfrost.Desktop;
using Brimfrost.Driver;
using Newtonsoft.Json;

// The process in which one journey is played; a Stage starts it. It starts as the game does.
DesktopHost.PrepareProcess();
var order = JsonConvert.DeserializeObject<JourneyOrder>(File.ReadAllText(args[0]))!;
var script = (Action<GameDriver>)Closure.Unpack(order.Script, typeof(Action<GameDriver>))!;
var game = new GameDriver(order.Options, order.StageFolder);
try
{
    script(game);
    game.Quit();
    return 0;
}
catch (Exception exception)
{
    Console.Error.WriteLine($"{exception}\n\nThe log ends:\n{string.Join('\n', game.LogLines.TakeLast(25))}");
    return 1;
}
