/*
 * Base class for tests of the game's web calls: it owns a FakeSite for the length of a test, signs
 * in against it, and turns callback-style operations into return values by running frames until
 * they answer.
 */
using Brimfrost.Game.Account;

namespace Brimfrost.Game.Tests;

public abstract class ClientTest : EngineTest, IDisposable
{
    protected const string ModeratorRecord =
        """{"uid":7,"username":"sam","token":"t0ken","timeStamp":42,"status":4,"gearPacks":""}""";

    private protected FakeSite FakeSite { get; } = new();

    void IDisposable.Dispose()
    {
        FakeSite.Dispose();
        Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The one completion of an operation.</summary>
    protected static T Ask<T>(Action<Action<T>> start)
    {
        var answers = new List<T>();
        start(answers.Add);
        Until(() => answers.Count > 0 && !Background.IsBusy);
        // Two more frames give a wrong second completion time to arrive, which Assert.Single would
        // then reject.
        Frames(2);
        return Assert.Single(answers);
    }

    protected void SignIn()
    {
        FakeSite.Answer(URL.login, ModeratorRecord);
        Until(() => Login.Instance.tempUserName.Length > 0);
        Assert.True(Ask<bool>(done => Login.Instance.LoginFromToken("t0ken", done)));
    }
}
