using Newtonsoft.Json;

namespace Brimfrost.Game;

// From an animation pack to the clips of the states.
public sealed partial class AnimationController
{
    /// <summary>The rider's own poses by state, as loaded from its pack.</summary>
    [NotCopied]
    public Dictionary<string, PoseInfo> myPoses = [];

    [NotCopied]
    private readonly Dictionary<string, PoseInfo> inGamePoseInfo = [];

    // Counts the pose sets applied, so that a clip that arrives late for an earlier set is dropped.
    private int poseSet;
    private bool hasCustomGrab;

    /// <summary>
    /// Tells pose sets apart within this process: the rider's own, and the one that it shows after copying grabs.
    /// </summary>
    public int OriginalPosesJsonHashCode { get; set; }

    /// <inheritdoc cref="OriginalPosesJsonHashCode"/>
    public int CurrentPosesJsonHashCode { get; set; }

    /// <summary>Loads the pack that the rider's owner has published, or the default one.</summary>
    public void RefreshAnimPack()
    {
        if (character.GetComponent<NetworkView>()?.Owner is { } owner)
            InitPoses(PoseUtilities.GetAnimationPack(owner));
    }

    /// <summary>
    /// Hides the rider until the pack's poses have arrived. States whose poses don't come keep the rig's own clips.
    /// </summary>
    public void InitPoses(AnimationPack? animPack)
    {
        character.ragdoll.Toggle(false);
        anim.Enabled = CanPlayAnims = false;
        character.EnableSmrs(false);
        PoserAPI.ConfigToPoses(animPack ?? new AnimationPack(character.CurrentRigType), poses =>
        {
            if (IsDestroyed)
                return;
            // A pack for another rig, or one of which nothing could be had.
            if (animPack is { poses.Count: > 0 } && !poses.Values.Any(pose => pose.rigType == character.CurrentRigType))
            {
                InitPoses(null);
                return;
            }
            myPoses = new(poses);
            InitRigTypeSpecificChanges(character.CurrentRigType, myPoses);
            SetPoses(myPoses);
            OriginalPosesJsonHashCode = CurrentPosesJsonHashCode;
            anim.Enabled = CanPlayAnims = true;
            character.EnableSmrs(true);
        });
    }

    public static void InitRigTypeSpecificChanges(RigType rigType, Dictionary<string, PoseInfo> poses)
    {
        if (rigType != RigType.Snowboarder)
            return;
        foreach (var (from, to) in GrabUtilities.snowboardMappedAnimStateNames)
        {
            if (poses.GetValueOrDefault(from) is { } pose)
                poses.TryAdd(to, pose.GetCopy());
            else
                Log.Error($"Snowboard mapped anim state names does not contain key \"{from}\"");
        }
    }

    public void SetPoses(Dictionary<string, PoseInfo> poses)
    {
        poseSet++;
        CurrentPosesJsonHashCode = JsonConvert.SerializeObject(poses).GetHashCode(StringComparison.Ordinal);
        StopPoseSequence();
        ResetClips();
        hasCustomLanding = hasCustomPush = hasCustomPush2 = false;
        hasCustomGrab = poses.Keys.Any(PoseNames.IsGrab);

        // Making the clips poses the rider, which would stand a fallen one up.
        var bones = character.GetBones();
        var before = BonePosRotInfo.GetBonesPosAndRot(bones);
        foreach (var (name, pose) in poses)
        {
            if (pose?.poseData == null)
                continue;
            if (PoseNames.IsParameterizedPose(name))
                SetInGamePoseInfo(pose, name);
            if (DefaultPacks.IsStandIn(pose))
                continue;
            hasCustomLanding |= name == PoseNames.landing;
            hasCustomPush |= name == PoseNames.push;
            hasCustomPush2 |= name == PoseNames.push2;
            ReplaceAnimation(pose, name);
        }
        foreach (var (bone, was) in bones.Zip(before))
            (bone.LocalPosition, bone.LocalRotation) = (was.Pos, was.Rot);
        SetAnimationProperties();
    }

    /// <summary>Gives every state the clip that ships for the rider's rig type.</summary>
    public void ResetClips() =>
        UseClips(Resources.Load<AnimationClipSlots>(AnimationClipSlots.ResourceName(character.CurrentRigType))
            ?? animationClipSlots);

    /// <summary>Takes the weight off every state, so that a mixer that is not playing leaves the bones in the new pose.</summary>
    public void ReplaceAnimation(PoseInfo? poseInfo, string animationName)
    {
        if (poseInfo?.poseData == null)
        {
            Log.Error("poseInfo and/or poseInfo.poseData is null");
            return;
        }

        foreach (var state in anim.States)
            state.Weight = 0;
        var forSet = poseSet;
        if (poseInfo.parameters?.poseSequence is { } sequence && sequence.IsPlayable())
        {
            var request = new PoseInfoRequest([poseInfo.urlid, .. sequence.poseUrlids!])
            {
                GetRigType = true,
                GetRigVersion = true,
                GetPoseData = true,
                GetParameters = true,
            };
            PoserAPI.LoadPoseInfoFromCacheOrDownload(request, poses =>
            {
                if (IsWanted())
                    PoseUtilities.ClipFromPoses(character, poses, [0, .. sequence.fadeTimings!], Swap);
            });
        }
        else
        {
            PoseUtilities.ClipFromPose(character, poseInfo, Swap);
        }

        bool IsWanted() => !IsDestroyed && forSet == poseSet;

        void Swap(AnimationClip? clip)
        {
            if (IsWanted())
                OnAnimationClipCreated(clip, animationName);
        }
    }

    public void OnAnimationClipCreated(AnimationClip? animationClip, string animationName)
    {
        if (animationClip == null)
            Log.Error("Could not create clip from poseData");
        else if (anim.Find(animationName) != null)
            anim.AddClip(animationClip, animationName);
    }

    public void SetInGamePoseInfo(PoseInfo poseInfo, string animStateName) => inGamePoseInfo[animStateName] = poseInfo;

    public PoseInfo? GetInGamePoseInfo(string animStateName)
    {
        if (!inGamePoseInfo.TryGetValue(animStateName, out var poseInfo))
            Log.Error($"in-game pose info does not contain key: {animStateName}");
        return poseInfo;
    }

    private void UseClips(AnimationClipSlots clipSlots)
    {
        animationClipSlots = clipSlots;
        foreach (var slot in clipSlots.slots)
            anim.AddClip(slot.animationClip, slot.animationStateName);
    }

    private void CreateInGamePoseInfo()
    {
        foreach (var (state, trick) in PoseNames.GrabAnimStateNames.Zip(GrabUtilities.customizableTricks))
            inGamePoseInfo[state] = new PoseInfo { name = trick.DefaultName };
    }
}
