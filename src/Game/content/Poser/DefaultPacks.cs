/*
 * Builds the default map from animation state to pose for skier, snowboarder and scooter, and
 * returns it as JSON text. The skier's map is written out as text; the other two are lists of
 * pairs of a state and a PoseMetadata, which Pose or Sequence makes and Json serializes. State
 * names come mainly from PoseNames and must be unique within a pack. Nothing is cached, so each
 * call to Snowboarder or Scooter builds its text anew.
 */
using Newtonsoft.Json;
using static Brimfrost.Game.PoseNames;

namespace Brimfrost.Game;

/// <summary>The built-in animation pack of each rig type, as the JSON of its map from state to pose.</summary>
public static class DefaultPacks
{
    /// <summary>The plain riding poses with which these packs fill the states that have no pose of their own.</summary>
    public const string SnowboardStandIn = "p42fpJ";
    public const string ScooterStandIn = "lePFlE";

    /// <summary>A stand-in cannot lean, brake or press, so a state that has one keeps the clip that ships for its rig.</summary>
    public static bool IsStandIn(PoseInfo pose) =>
        pose.urlid is SnowboardStandIn or ScooterStandIn && pose.parameters?.HasAnyParameters() != true;

    /// <summary>
    /// Only two states have an entry, slots 10 and 20, which are the left and right shifty in
    /// GrabUtilities.customizableTricks. The other states are absent from the pack and so keep the
    /// clips of their AnimationClipSlots.
    /// </summary>
    public static string Skier() =>
        """{"grabSlot10":{"urlid":"Id1wTw","parameters":{}},"grabSlot20":{"urlid":"5bdZhl","parameters":{}}}""";

    /// <summary>
    /// The flags say where a pose applies: "RGD" for grabSlot12 sets onRail, onGround and
    /// isDetached, and leaves isButter false. Several states may share one pose id, as nattyBs and
    /// nattyFs do, but a state may occur only once. The nine left states that are keys of
    /// GrabUtilities.snowboardMappedAnimStateNames are listed here, and their right counterparts
    /// are not.
    /// </summary>
    public static string Snowboarder() => Json([
        (idleAnim, Pose("KVADY7", "G")), (crouchAnim, Pose("X1gxVK", "G")), (nuetralAnim, Pose("gDCL6q", "G")),
        (airborne, Pose("oEUulQ")), (nattyBs, Pose("CHi1Jy", "R")), (nattyFs, Pose("CHi1Jy", "R")),
        (grabSlot1, Pose("h8fySe", "RG")), (grabSlot2, Pose("gkpV21")), (grabSlot3, Pose("KwzTU8", "RG")),
        (grabSlot4, Pose("u5j3Qx")), (grabSlot5, Pose("SYmz8z")), (grabSlot6, Pose("unzA1j")),
        (grabSlot7, Pose("Jzavcr", "G")), (grabSlot8, Pose("uVWf47")), (grabSlot9, Pose("LWwoPb", "RG")),
        (grabSlot10, Pose("eVf9xr")), (grabSlot11, Pose("Q9mUWg", "RG")), (grabSlot12, Pose("zor0Nq", "RGD")),
        (grabSlot13, Pose("bLYCWK", "RG")), (grabSlot14, Pose("PN9qwE")), (grabSlot15, Pose("pkzOGt", "G")),
        (grabSlot16, Pose("d0nQC5")), (grabSlot17, Pose("gvOwMQ", "G")), (grabSlot18, Pose("9GpHZu")),
        (grabSlot19, Pose("yFgjB8", "RG")), (grabSlot20, Pose("4h05hI")), (grabSlot21, Pose("hjz8Tq", "G")),
        (grabSlot22, Pose("UQxYYE", "RG")), (grabSlot23, Pose("6Ltc4e", "G")), (grabSlot24, Pose("6Lt8pS")),
        (grabSlot25, Pose("5qASug", "G")), (grabSlot26, Pose("mjdUhI")), (grabSlot27, Pose("d5XCJI", "G")),
        (grabSlot28, Pose("oeE6id")), (grabSlot29, Pose("q9lzNz", "RG")), (unnattyBs, Pose("CHi1Jy", "R")),
        (unnattyFs, Pose("CHi1Jy", "R")), ("forward_jump", Pose(SnowboardStandIn)), (airborneBack, Pose("wJ1KgP")),
        (airborneFront, Pose("9dwNeA")), (middleForwardButter, Pose("FYgZ3L", "G")), (leftCrouchBrake, Pose("Xisp07", "G")),
        ("nuetral_switch", Pose(SnowboardStandIn)), (crouchTurnLeftAnim, Pose("ujINRK", "G")),
        (leftForwardButter, Pose("YmtjAa", "RG")), (nattyPressNose, Pose("qkiXnO", "RG")),
        (nattyPressTail, Pose("WEShhF", "RGB")), (rightForwardButter, Pose("YmtjAa", "RG")),
        (airborneSideLeft, Pose("LVzFpj")), (crouchTurnRightAnim, Pose("in9xxW", "G")),
        (nuetralTurnLeftAnim, Pose(SnowboardStandIn)), (airborneSideRight, Pose("1COQ2N")),
        (airborneSpinLeft, Pose("QXJuJh", "G")), (crouchSwitchLeftAnim, Pose("o4Yyj1", "G")),
        (nuetralTurnRightAnim, Pose(SnowboardStandIn)), (MiddleSwitchButterLeft, Pose("I5R334", "GB")),
        (unnattyPressNose, Pose("FeU8mw", "RG")), (unnattyPressTail, Pose("WEShhF", "RGB")),
        (airborneSpinRight, Pose("ntSAcT", "G")), (nattyPressNuetral, Pose("CHi1Jy", "R")),
        (nuetralSwitchLeftAnim, Pose("OCPTxB", "G")), (LeftSwitchButterLeft, Pose("I5R334", "GB")),
        (RightSwitchButterLeft, Pose("I5R334", "GB")), (leftSwitchCrouchBrake, Pose("AsmWNV", "G")),
        (rightSwitchCrouchBrake, Pose("AsmWNV", "G")), (unnattyPressNuetral, Pose("CHi1Jy", "R")),
        (rightSwitchNuetralBrake, Pose("3F1Sar")), (crouchSwitcLeftInsideAnim, Pose("a8UWma", "G")),
        (crouchSwitcLeftOutsideAnim, Pose("r98dCz", "G")), (nuetralSwitcLeftInsideAnim, Pose("dTjCql")),
        (nuetralSwitcLeftOutsideAnim, Pose("VpaOH9")),
    ]);

    public static string Scooter() => Json([
        .. ScooterStandInStates().Select(state => (state, Pose(ScooterStandIn))),
        (push, Sequence(ScooterStandIn, PoseParameters.DEFAULT_FADE_LENGTH,
            [ScooterStandIn, "J8q5cP", "fUrYKV", "dNQTLS", ScooterStandIn], [0, 0.1f, 0.3f, 0.6f, 1])),
        (grabSlot8, Sequence(ScooterStandIn, 0.2f, ["fH6cFP", "Bq8voR", ScooterStandIn], [0.23f, 0.37f, 0.5f])),
        (grabSlot9, Sequence("Bq8voR", 0.2f, ["fH6cFP"], [0.4f])),
        (crouchAnim, Pose("aoNfuZ", "G")), (nuetralAnim, Pose("Yod28B")), (grabSlot1, Pose("8YKgcI", "D")),
        (grabSlot2, Pose("6LNMxb", "D")), (grabSlot3, Pose("mQS1zE")), (grabSlot5, Pose("0akth3")),
        (grabSlot7, Pose("y15K6y", "G")), (airborneBack, Pose("PYsZMJ")), (airborneFront, Pose("hdqLMV")),
        (crouchTurnLeftAnim, Pose("46BPYa", "G")), (airborneSideLeft, Pose("6TSCuh")),
        (crouchTurnRightAnim, Pose("6SEVLo", "G")), (airborneSideRight, Pose("SYF7dV")), (airborneSpinLeft, Pose("iBIKlz")),
        (airborneSpinRight, Pose("uDdEzv")),
    ]);

    /// <summary>
    /// These states get ScooterStandIn without flags, so all four flags of their entries are false.
    /// A state that is named neither here nor in Scooter has no entry in the pack at all.
    /// </summary>
    private static string[] ScooterStandInStates() =>
    [
        idleAnim, airborne, nattyBs, nattyFs, grabSlot4, grabSlot6, grabSlot10, grabSlot11, grabSlot12, grabSlot13,
        grabSlot14, grabSlot15, grabSlot16, grabSlot17, grabSlot18, grabSlot19, grabSlot20, grabSlot21, grabSlot22,
        grabSlot23, grabSlot24, grabSlot25, grabSlot26, grabSlot27, grabSlot28, grabSlot29, unnattyBs, unnattyFs,
        middleForwardButter, leftCrouchBrake, leftNuetralBrake, leftForwardButter, nattyPressNose, nattyPressTail,
        rightForwardButter, nuetralTurnLeftAnim, crouchSwitchLeftAnim, nuetralTurnRightAnim, MiddleSwitchButterLeft,
        unnattyPressNose, unnattyPressTail, nattyPressNuetral, nuetralSwitchLeftAnim, LeftSwitchButterLeft,
        RightSwitchButterLeft, leftSwitchCrouchBrake, rightSwitchCrouchBrake, unnattyPressNuetral, leftSwitchNuetralBrake,
        rightSwitchNuetralBrake, crouchSwitcLeftInsideAnim, crouchSwitcLeftOutsideAnim, nuetralSwitcLeftInsideAnim,
        nuetralSwitcLeftOutsideAnim,
    ];

    /// <param name="flags">R on rails, G on the ground, B butter, D detached.</param>
    private static PoseMetadata Pose(string urlid, string flags = "") => new()
    {
        urlid = urlid,
        parameters = new()
        {
            onRail = flags.Contains('R'),
            onGround = flags.Contains('G'),
            isButter = flags.Contains('B'),
            isDetached = flags.Contains('D'),
        },
    };

    /// <summary>
    /// Makes an entry that runs through several poses. The two arrays belong together by position
    /// and have equal length in each call: push has five poses, with the times 0, 0.1, 0.3, 0.6 and
    /// 1. The first id is the entry's own urlid and need not occur in the sequence, as grabSlot9
    /// shows, which has Bq8voR as its id and only fH6cFP in its sequence.
    /// </summary>
    private static PoseMetadata Sequence(string first, float fadeIn, string[] poses, float[] times) => new()
    {
        urlid = first,
        parameters = new()
        {
            fadeInLength = fadeIn,
            poseSequence = new() { poseUrlids = poses, fadeTimings = times, holdIndex = -1 },
        },
    };

    /// <summary>
    /// ToDictionary throws when a key comes twice, so a repeated state fails the whole pack and
    /// does not quietly replace the earlier pose. Keys are compared by their text, so two constants
    /// of equal value clash too.
    /// </summary>
    private static string Json((string State, PoseMetadata Pose)[] entries) =>
        JsonConvert.SerializeObject(entries.ToDictionary(entry => entry.State, entry => entry.Pose));
}
