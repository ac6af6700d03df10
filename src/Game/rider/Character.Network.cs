namespace Brimfrost.Game;

// What other clients learn of a rider: its state stream, the remote calls, and its position after a jump in place.
public sealed partial class Character : IStateStreamer
{
    [NotCopied]
    private Coroutine? grabCopy;

    // A late joiner builds the riders first and fetches their packs afterwards, which would undo a copy made in between.
    private bool WearsOwnPack => IsBuilt && animationController.OriginalPosesJsonHashCode != 0;

    /// <summary>Waits for each rider in turn to be built and given its poses. A rider that is gone ends the wait.</summary>
    public static IEnumerator WaitForCharactersBuiltOrDestroyed(Character?[] characters, Action builtOrDestroyed)
    {
        foreach (var character in characters)
            yield return Wait.Until(() => !Array.TrueForAll(characters, rider => rider.IsAlive()) || character!.WearsOwnPack);
        builtOrDestroyed();
    }

    public static void KickPlayer() => NetworkManager.Instance.LeaveAsKicked();

    public static void FilterChatRPC(string[] channels) => Chat.Instance.FilterChat(channels);

    public void WriteState(StateStream stream) => RiderState.Of(this).Write(stream);

    public void ReadState(StateStream stream) => ShowState(RiderState.Read(stream));

    /// <summary>Shows what another player sent or a recording kept, each number kept to what a rider can have.</summary>
    public void ShowState(RiderState state)
    {
        var shown = state.Clamped();
        (Horizontal, Vertical) = (shown.Input.X, shown.Input.Y);
        (characterSpeedMagnitude, crouch, switchLeft) = (shown.Speed, shown.Crouch, shown.SwitchLeft);
        (isBraking, isButtering) = (shown.Braking, shown.Pressing);
        animationController.GrabId = shown.GrabId;
        railAnimations.railState = shown.RailState;

        var wasGrounded = ground.IsGrounded;
        ground.surface = shown.Surface;
        if (ground.IsGrounded != wasGrounded)
            TriggerOnGrounded(ground.IsGrounded);
        animationController.DeterminePressState(shown.GrabId);
    }

    /// <summary>Tells everyone else in the room where this rider is.</summary>
    public void Unfreeze()
    {
        int[] others = [.. Network.Players.Where(player => !player.IsLocal).Select(player => player.ActorNumber)];
        if (others.Length > 0)
            Network.RaiseEvent(GameLogic.characterUnfreezeEventCode, Transform.Position, others);
    }

    /// <summary>Asks the rider's owner where it is.</summary>
    public void TryFrozenCharacterFix()
    {
        if (!EditorCharacter && Network.InRoom && view.Owner != null)
            view.CallOn(view.Owner, RemoteCalls.Unfreeze);
    }

    public void EatShit()
    {
        ReportToReplay(new ReplayRPC(RemoteCalls.EatShit));
        if (!IsBuilt)
            return;

        ragdoll.IsOn = true;
        OnEatShit?.Invoke();
    }

    public void LandRPC(float landForce)
    {
        ReportToReplay(new ReplayRPC(RemoteCalls.LandRPC, [landForce]));
        animationController.Land(landForce);
    }

    public void PushRPC()
    {
        ReportToReplay(new ReplayRPC(RemoteCalls.PushRPC));
        animationController.Push(CurrentRigType == RigType.Skier || characterSpeedMagnitude < 0 ? "push" : "push2");
    }

    public void NotifyRestart()
    {
        ReportToReplay(new ReplayRPC(RemoteCalls.NotifyRestart));
        ragdoll.IsOn = false;
        SetAttached(true);
        if (Cheater.Instance.showTrails)
            DrawTrails(false);
    }

    /// <summary>The pack is loaded again at the next request to build, which every restart makes.</summary>
    public void QueueRefreshAnimPack() => isWaitingForAnimPackRefresh = true;

    /// <summary>Gives the rider of the first view the poses of the rider of the second, once both are built.</summary>
    public void CopyGrabs(int myViewId, int theirViewId)
    {
        if (NetworkView.Find(myViewId) is not { } myView || NetworkView.Find(theirViewId) is not { } theirView)
            return;

        Character? mine = myView.GetComponent<Character>(), theirs = theirView.GetComponent<Character>();

        // A late joiner gets every choice at once, and an earlier one may wait longer than the last.
        grabCopy?.Stop();
        grabCopy = StartCoroutine(WaitForCharactersBuiltOrDestroyed([theirs, mine], () =>
        {
            if (!mine.IsAlive() || !theirs.IsAlive())
                return;

            if (mine.CurrentRigType != theirs.CurrentRigType)
            {
                var (theirName, myName) = (theirView.Owner?.Nickname, myView.Owner?.Nickname);
                Log.Info($"Cannot copy grabs. {theirName}'s rig type is not the same as {myName}'s");
                return;
            }

            mine.animationController.SetPoses(theirs.animationController.myPoses);
            mine.animationController.SetAnimationProperties();
        }));
    }

    private void RegisterWithView()
    {
        view.observed = this;
        view.On(RemoteCalls.EatShit, EatShit);
        view.On<float>(RemoteCalls.LandRPC, LandRPC);
        view.On(RemoteCalls.PushRPC, PushRPC);
        view.On(RemoteCalls.NotifyRestart, NotifyRestart);
        view.On(RemoteCalls.Unfreeze, Unfreeze);
        view.On(RemoteCalls.KickPlayer, KickPlayer);
        view.On<int, int>(RemoteCalls.CopyGrabs, CopyGrabs);
        view.On<string[]>(RemoteCalls.FilterChatRPC, FilterChatRPC);
        view.On(RemoteCalls.QueueRefreshAnimPack, QueueRefreshAnimPack);
    }

    private void OnPlayerConnected(RoomPlayer newcomer) => Unfreeze();

    private void ReportToReplay(ReplayRPC call) => EventBus.Broadcast(RiderEvents.TrackReplayRPC, this, call);
}
