/*
 * Gives the rider its sounds and the tracks it leaves on the snow. AddSounds puts the audio
 * sources on the rider and hands them to a CharacterSounds with their volume settings. AddTrails
 * puts each trail on a child object of its own and lists them by rig type, all drawn with one
 * shared material. Both methods only build: no volume or trail is changed here afterwards.
 */
namespace Brimfrost.Assets;

public static partial class CharacterTemplate
{
    // Clear of the snow, so that a trail doesn't flicker in and out of it.
    private const float TrailHeight = 0.03f;

    /// <summary>
    /// Line gives 0 at both edges of the strip, 0.5 a quarter of the way in and 1 in the middle.
    /// Doubled, the alpha already reaches 1 at the quarter, so only the outer quarters fade.
    /// </summary>
    private static readonly Material Track = new()
    {
        Name = nameof(Track),
        Blend = BlendMode.Translucent,
        DoubleSided = true,
        Color = new Color(0.66f, 0.77f, 0.95f, 0.7f),
        MainTexture = Tile.Paint(nameof(Track), 32, point => Color.White.WithAlpha(Tile.Line(point.X - 0.5f, 0.5f) * 2)),
    };

    private static void AddSounds(Character character)
    {
        var rider = character.SceneObject;
        rider.Add(new CharacterSounds
        {
            character = character,
            swishSource = Loop(RiderSounds.Carve),
            slideSource = Loop(RiderSounds.Slide),
            railSource = Loop(RiderSounds.Rail),
            windSource = rider.Add(new AudioSource { Clip = RiderSounds.Wind, Loop = true, Volume = 0, PlayOnStart = true }),
            impactSource = rider.Add<AudioSource>(),
            snowImpact = RiderSounds.SnowImpact,
            railImpact = RiderSounds.RailImpact,
            crashImpact = RiderSounds.Crash,

            // The loops keep rising up to a fast run, so that speed can be heard.
            slideMultiplier = 0.035f,
            maxSlideVolume = 0.6f,
            swishMultiplier = 16,
            windMultiplier = 0.02f,
            maxWindVolume = 0.7f,
            railMultiplier = 0.1f,
            maxRailVolume = 0.7f,
        });

        // Starts silent and, unlike the wind source, isn't told to play on start.
        AudioSource Loop(AudioClip clip) => rider.Add(new AudioSource { Clip = clip, Loop = true, Volume = 0 });
    }

    private static void AddTrails(Character character)
    {
        character.trailsByRigTypeList =
        [
            new(RigType.Snowboarder, [Trail(0, Equipment.BoardTipWidth)]),
            new(RigType.Skier, [SkiTrail(-1), SkiTrail(1)]),
            new(RigType.Scooter, [Trail(0, Equipment.ScooterWheelRadius)]),
        ];

        // The two skis' trails lie at x = -0.14 and 0.14.
        TrailRenderer SkiTrail(int side) => Trail(side * Equipment.FootSpacing / 2, Equipment.SkiTipWidth);

        TrailRenderer Trail(float x, float width)
        {
            var holder = new SceneObject("Trail", character.Transform);
            // The rider's origin is PivotHeight above the snow, so y is 0.03 - 1 = -0.97.
            holder.Transform.LocalPosition = new Vector3(x, TrailHeight - PivotHeight, 0);
            return holder.Add(new TrailRenderer { Width = width, Material = Track });
        }
    }
}
