/*
 * Update sets the loop volumes each frame from the board's speed, the surface under it and the
 * change in steering, and mutes swish, slide and rail while the board touches nothing. Landings,
 * crashes and restarts come as events, which are subscribed to in OnEnable and dropped in
 * OnDisable, and which play one-shots or stop and restart the rail loop. An editor character gets
 * no loops, since Start and Update return early for it.
 */
namespace Brimfrost.Game;

/// <summary>A local rider's sound: loops that follow its speed and steering, and the impacts of landings and crashes.</summary>
public sealed class CharacterSounds : Component
{
    public Character character = null!;
    public AudioSource swishSource = null!;
    public AudioSource slideSource = null!;
    public AudioSource windSource = null!;
    public AudioSource railSource = null!;
    public AudioSource impactSource = null!;
    public AudioClip snowImpact = null!;
    public AudioClip railImpact = null!;
    public AudioClip crashImpact = null!;

    // A multiplier is the volume for each metre a second; the swish's is for each unit of steering added in a frame.
    public float maxSlideVolume = 0.32f;
    public float slideMultiplier = 0.05f;
    public float swishInterpolant = 3;
    public float swishMultiplier = 10;
    public float maxWindVolume = 0.05f;
    public float windMultiplier = 0.1f;
    public float maxRailVolume = 0.05f;
    public float railMultiplier = 1;
    public float impactMultipler = 0.5f;

    /// <summary>
    /// Not updated in the air, so the first frame after a landing compares the steering with that
    /// of the last frame in contact.
    /// </summary>
    private float lastHorizontal;
    /// <summary>
    /// Kept apart from the source's volume, which SilenceBoard zeroes, so the smoothing resumes
    /// from this value after a jump.
    /// </summary>
    private float swishVolume;
    private float windVolume;

    private AudioSource[] Sources => [swishSource, slideSource, windSource, railSource, impactSource];

    protected override void Awake()
    {
        if (character != null)
            return;

        Log.Error("No Character script attached");
        Enabled = false;
    }

    protected override void OnEnable()
    {
        character.turnController.OnLanded += OnLanded;
        character.OnEatShit += OnEatShit;
        character.OnRestart += OnRestart;
    }

    protected override void OnDisable()
    {
        character.turnController.OnLanded -= OnLanded;
        character.OnEatShit -= OnEatShit;
        character.OnRestart -= OnRestart;
    }

    protected override void Start()
    {
        if (character.EditorCharacter)
            return;

        SilenceBoard();
        slideSource.Play();
        swishSource.Play();
        railSource.Play();
        swishVolume = 1;
    }

    protected override void Update()
    {
        if (character.EditorCharacter)
            return;

        ReadDeveloperKeys();
        if (!character.turnController.CurrentlyColliding)
        {
            // The wind is left out, so it holds its last volume through the air.
            SilenceBoard();
            return;
        }

        var speed = character.turnController.rb.Velocity.Length();
        if (character.ground.OnRailOrBox)
        {
            railSource.Volume = MathF.Min(speed * railMultiplier, maxRailVolume);
        }
        else if (character.ground.surface == Ground.Surface.Snow)
        {
            // With the default multiplier, steering from 0.2 to 0.25, or from -0.2 to -0.25, adds
            // 0.05 and aims at 0.5. At 60 frames a second each frame closes 3 / 60, a twentieth,
            // of the gap.
            swishVolume = Maths.Lerp(swishVolume, SteeringAdded() * swishMultiplier, swishInterpolant * Time.DeltaTime);
            windVolume = MathF.Min(speed * windMultiplier, maxWindVolume);
            swishSource.Volume = swishVolume;
            // The default cap of 0.32 is reached at 6.4 metres a second.
            slideSource.Volume = MathF.Min(speed * slideMultiplier, maxSlideVolume);
            railSource.Volume = 0;
        }

        windSource.Volume = windVolume;
        lastHorizontal = character.Horizontal;
    }

    /// <summary>Only steering further from the centre cuts the snow.</summary>
    private float SteeringAdded() => MathF.Max((character.Horizontal - lastHorizontal) * (character.Horizontal > 0 ? 1 : -1), 0);

    private void SilenceBoard() => swishSource.Volume = slideSource.Volume = railSource.Volume = 0;

    private void ReadDeveloperKeys()
    {
        if (Input.GetKey(Key.LeftShift) && Input.GetKeyDown(Key.Digit1))
        {
            Log.Info("Stop audiosources");
            Array.ForEach(Sources, source => source.Stop());
        }

        if (Input.GetKey(Key.LeftShift) && Input.GetKeyDown(Key.Digit2))
        {
            Log.Info("Play audiosources");
            Array.ForEach(Sources, source => source.Play());
        }
    }

    private void OnLanded(LandingInfo landing)
    {
        // A random pitch keeps repeated landings from sounding alike. It stays on the source, so a
        // later crash is played at it too.
        impactSource.Pitch = float.Lerp(0.8f, 1, Random.Shared.NextSingle());
        var clip = landing.surface.OnRailOrBox() ? railImpact : snowImpact;
        impactSource.PlayOneShot(clip, impactMultipler * landing.impactForce);
    }

    private void OnEatShit()
    {
        impactSource.PlayOneShot(crashImpact);
        // Stopped rather than muted, because Update may still set its volume after a crash;
        // OnRestart plays it again.
        railSource.Stop();
    }

    private void OnRestart() => railSource.Play();
}
