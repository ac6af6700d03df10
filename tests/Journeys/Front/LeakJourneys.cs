/*
 * Repeats the trip from the main menu to a ride and back, and checks that nothing piles up. Counts
 * of static event listeners, scene objects, bus listeners and graphics resources are compared
 * before and after, while weak references to the objects met on the way show which destroyed ones
 * are still held. The order matters: trips to warm up, first count, recorded trips, one unrecorded
 * trip, second count, and only then the survivors.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brimfrost.Journeys;

public class LeakJourneys
{
    [Fact]
    public void Twenty_trips_from_the_menu_to_a_ride_and_back_leave_nothing_behind() =>
        Journey.Run(new JourneyOptions { Window = true, Width = 640, Height = 360 }, game =>
        {
            game.FramesPerSecond = 20;
            var seen = new List<WeakReference<EngineObject>>();

            // The first trips fill the caches that last for good.
            Trip(game, []);
            Trip(game, []);
            var before = TakeStock(game);
            // These nineteen and the unrecorded trip after them make the twenty.
            for (var trip = 0; trip < 19; trip++)
                Trip(game, seen);

            // A singleton's field may hold on to a destroyed object until its successor wakes.
            Trip(game, []);
            // Taking stock also collects garbage, so it must come before the survivors are read,
            // or objects merely waiting for collection would count as held.
            Assert.Equal(before, TakeStock(game));
            Assert.Empty(seen.Select(Survivor).OfType<string>().Distinct());
        });

    private static void Trip(GameDriver game, List<WeakReference<EngineObject>> seen)
    {
        game.Click("play");
        game.Click("menu_single_player");
        game.Click("play");
        game.Until(() => GameControl.IsInGame && Character.Mine is { IsBuilt: true });
        game.Seconds(4);
        game.Click("Menu");
        Look(game, seen);
        game.Click("hud_main_menu");
        game.WaitFor("Default bonhomme");
        game.Seconds(1.5);
        Look(game, seen);
    }

    /// <summary>
    /// Kept out of line so that its strong references to the objects end with its own stack frame.
    /// Inlined, they could linger in the caller and keep objects alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Look(GameDriver game, List<WeakReference<EngineObject>> seen)
    {
        game.Capture();
        seen.AddRange(SceneManager.AllObjects(includeInactive: true).Select(found => new WeakReference<EngineObject>(found)));
    }

    /// <summary>
    /// Only an object that is both destroyed and still reachable gives a name. Collected and living
    /// ones give null, which OfType drops.
    /// </summary>
    private static string? Survivor(WeakReference<EngineObject> reference) =>
        reference.TryGetTarget(out var found) && found.IsDestroyed ? found.ToString() : null;

    private static Dictionary<string, int> TakeStock(GameDriver game)
    {
        GC.Collect();
        game.Capture();
        // The two types stand for their assemblies, which must be different ones: a type listed
        // twice would repeat its keys, and ToDictionary throws on that. Open generic types are
        // left out because their static fields can't be read.
        var staticEvents = new[] { typeof(SceneManager), typeof(GameUI) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetEvents(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));
        var stock = staticEvents.ToDictionary(found => $"{found.DeclaringType!.Name}.{found.Name}", ListenersOf);
        stock["objects"] = SceneManager.AllObjects(includeInactive: true).Count();
        stock["event bus"] = EventBus.ListenerCount;
        stock["graphics device"] = game.LiveGpuResources;
        return stock;

        // An event declared without its own add and remove keeps its listeners in a private static
        // field of the same name, which this relies on. The field is null while nobody listens,
        // hence the 0.
        static int ListenersOf(EventInfo found) =>
            (found.DeclaringType!.GetField(found.Name, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null) as Delegate)
            ?.GetInvocationList().Length ?? 0;
    }
}
