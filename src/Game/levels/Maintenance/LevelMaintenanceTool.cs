namespace Brimfrost.Game;

/// <summary>
/// Staff's tool that fills in a field of the site's older levels: Space asks for the next level that lacks it, works it out,
/// sends it and goes on, up to <see cref="numLevelsToProcess"/> levels. Space while a chain runs starts nothing.
/// </summary>
public abstract class LevelMaintenanceTool : Component
{
    public int numLevelsToProcess = 1;

    public int startedProcesses;

    /// <summary>Whether a chain is under way: a level is being asked for, worked out or sent.</summary>
    public bool IsChainRunning { get; private set; }

    /// <summary>What the tool said last, for its panel.</summary>
    public string LastMessage { get; private set; } = "";

    public void StartProcess()
    {
        if (startedProcesses >= numLevelsToProcess)
        {
            Say(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Already processed {0}, stopping.", startedProcesses));
            IsChainRunning = false;
            return;
        }

        startedProcesses++;
        IsChainRunning = true;
        StaticCoroutine.DoCoroutine(LevelMaintenanceAPI.GetNext(NextUrl, FieldName, OnNext));
    }

    /// <summary>Starts a chain unless one runs.</summary>
    public void Begin()
    {
        if (IsChainRunning || IsDestroyed)
            return;
        startedProcesses = 0;
        StartProcess();
    }

    protected abstract string NextUrl { get; }

    /// <summary>"checksum" or "dependencies", as the log says.</summary>
    protected abstract string FieldName { get; }

    /// <summary>Works out the field for the level and sends it; <paramref name="done"/> goes on with the chain.</summary>
    protected abstract void Process(string urlid, Action done);

    protected void Say(string message)
    {
        LastMessage = message;
        Log.Info(message);
    }

    protected void Fail(string message)
    {
        LastMessage = message;
        Log.Error(message);
    }

    protected void Stop() => IsChainRunning = false;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Space) && !Focus.IsTyping)
            Begin();
    }

    private void OnNext(string? urlid)
    {
        if (IsDestroyed)
            return;
        Say(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Next level: {0} --> Process {1}", urlid, startedProcesses));
        if (string.IsNullOrEmpty(urlid))
        {
            Say("No next level urlid.");
            Stop();
            return;
        }

        Process(urlid, StartProcess);
    }
}
