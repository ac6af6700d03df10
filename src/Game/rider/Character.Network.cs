namespace Brimfrost.Game;

// What other clients learn of a rider: its state stream, the remote calls, and its position after a jump in place.
public sealed partial class Character : IStateStreamer
{
    public void WriteState(StateStream stream)
    {
        stream.Write(new Vector2(Horizontal, Vertical));
        stream.Write(characterSpeedMagnitude);
        stream.Write(crouch);
        stream.Write(switchLeft);
        stream.Write((int)ground.surface);
        stream.Write(isBraking);
        stream.Write((isButtering && CanShowButterAnimation) || IsPressing);
    }

    public void ReadState(StateStream stream)
    {
        var input = stream.ReadVector2();
        (Horizontal, Vertical) = (input.X, input.Y);
        characterSpeedMagnitude = stream.ReadFloat();
        crouch = stream.ReadBool();
        switchLeft = stream.ReadBool();
        var wasGrounded = ground.IsGrounded;
        ground.surface = (Ground.Surface)stream.ReadInt();
        isBraking = stream.ReadBool();
        isButtering = stream.ReadBool();

        if (ground.IsGrounded != wasGrounded)
            TriggerOnGrounded(ground.IsGrounded);
    }

    /// <summary>Tells everyone else in the room where this rider is.</summary>
    public void Unfreeze()
    {
        int[] others = [.. Network.Players.Where(player => !player.IsLocal).Select(player => player.ActorNumber)];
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
        ragdoll.IsOn = true;
        OnEatShit?.Invoke();
    }

    public void LandRPC(float landForce)
    {
        ReportToReplay(new ReplayRPC(RemoteCalls.LandRPC, [landForce]));
    }

    public void PushRPC()
    {
        ReportToReplay(new ReplayRPC(RemoteCalls.PushRPC));
    }

    public void NotifyRestart()
    {
        ReportToReplay(new ReplayRPC(RemoteCalls.NotifyRestart));
        ragdoll.IsOn = false;
    }

    private void RegisterWithView()
    {
        view.observed = this;
        view.On(RemoteCalls.EatShit, EatShit);
        view.On<float>(RemoteCalls.LandRPC, LandRPC);
        view.On(RemoteCalls.PushRPC, PushRPC);
        view.On(RemoteCalls.NotifyRestart, NotifyRestart);
        view.On(RemoteCalls.Unfreeze, Unfreeze);
    }

    private void OnPlayerConnected(RoomPlayer newcomer) => Unfreeze();

    private void ReportToReplay(ReplayRPC call) => EventBus.Broadcast("OnTrackReplayRPC", this, call);
}
