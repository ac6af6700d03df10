namespace Brimfrost.Assets;

/// <summary>
/// The rider's object template. It faces +z, and its origin, about which it spins and flips, lies <see cref="PivotHeight"/>
/// above the snow. Components update in the order in which they are added, so the controls come first.
/// </summary>
public static partial class CharacterTemplate
{
    public const string Path = "Character";
    public const float PivotHeight = 1;

    public static SceneObject Create()
    {
        var rider = new SceneObject(Path) { Layer = Layers.Rider };
        var character = rider.Add(new Character
        {
            view = rider.Add<NetworkView>(),
            controls = rider.Add<CharacterControls>(),
            tuning = RiderTuning.Standard,
        });
        rider.Add<SwipeDetector>();
        character.root = Skeleton.Create(AtSnowLevel("Model", rider));
        character.combinedCharacter = AtSnowLevel("Combined", rider);
        character.combinedCharacter.LocalRotation = Quaternion.Euler(0, 180, 0);
        character.camTracker = new SceneObject("CamTracker", rider.Transform).Add<CamTracker>();
        character.builder = GearLibrary.AddBuilder(rider);

        AddBodies(character);
        RiderMotion.AddTo(character);
        AddRagdoll(character);
        AddRagdollEquipment(character);
        AddSounds(character);
        AddTrails(character);
        character.usernameDisplay = rider.Add(
            new UsernameDisplay { relatedCharacter = character, CharacterSize = 0.14f, outlineColor = Color.White });
        return rider;
    }

    private static Transform AtSnowLevel(string name, SceneObject rider) =>
        new SceneObject(name, rider.Transform) { Transform = { LocalPosition = Vector3.Down * PivotHeight } }.Transform;
}
