/*
 * Keeps three controls in step with the game's volume, language and rig type. Awake connects the
 * handlers once, and each OnEnable loads the current values into the controls without setting
 * those handlers off. A change by the player then takes effect at once; volume and language are
 * also stored, and ApplyStored reads them back.
 */
namespace Brimfrost.Game;

/// <summary>The menu's settings: volume, language, and skis or snowboard.</summary>
public sealed class Settings : Panel
{
    private const string VolumeKey = "volume";
    private const string LanguageKey = "language_dropdown";

    private static readonly RigType[] choices = [RigType.Skier, RigType.Snowboarder];

    // The scooter is offered only while it is ridden, so that the settings always name the rig that is.
    private RigType[] rigTypeOptions = choices;

    public Slider volumeSlider = null!;
    public Dropdown languagesDropdown = null!;

    /// <summary>Translates its options, whose terms are the rig types' names.</summary>
    public Dropdown rigTypeDropdown = null!;

    /// <summary>For start-up.</summary>
    public static void ApplyStored()
    {
        // The current volume is the fallback when none is stored, and the clamp keeps a stored
        // value within 0 to 1.
        AudioListener.Volume = Maths.Clamp01(StoredSettings.GetFloat(VolumeKey, AudioListener.Volume));
        Localization.Language = LanguageMapper.LanguageCodeToString((LanguageCode)StoredSettings.GetInt(LanguageKey));
    }

    public static void SetLangauge(string code)
    {
        StoredSettings.SetInt(LanguageKey, (int)LanguageMapper.StringToLanguageCode(code));
        Localization.Language = code;
    }

    protected override void Awake()
    {
        volumeSlider.Changed += Slider_Volume;
        languagesDropdown.Changed += Dropdown_Language;
        rigTypeDropdown.Changed += Dropdown_RigType;
    }

    protected override void OnEnable()
    {
        volumeSlider.SetWithoutNotify(AudioListener.Volume);
        languagesDropdown.SetWithoutNotify((int)LanguageMapper.StringToLanguageCode(Localization.Language));
        var ridden = Login.Instance.GetCurrentRigType();
        // The scooter goes last, at index 2, so the other two keep their indices.
        rigTypeOptions = ridden == RigType.Scooter ? [.. choices, RigType.Scooter] : choices;
        rigTypeDropdown.Options = Array.ConvertAll(rigTypeOptions, rigType => rigType.ToString());
        // IndexOf gives -1 for a rig that is not offered, which Max turns into the first option.
        rigTypeDropdown.SetWithoutNotify(Math.Max(0, Array.IndexOf(rigTypeOptions, ridden)));
    }

    private static void Slider_Volume(float volume) => StoredSettings.SetFloat(VolumeKey, AudioListener.Volume = volume);

    private static void Dropdown_Language(int index)
    {
        // The option's index is taken as the enum's value, so 2 becomes JA and then "ja".
        var code = LanguageMapper.LanguageCodeToString((LanguageCode)index);
        SetLangauge(code);
        // Sent after the language is set, so that listeners already read the new one.
        EventBus.Broadcast(FrontEvents.ChangeLanguage, code);
    }

    private void Dropdown_RigType(int index)
    {
        // The index counts within the list that OnEnable last gave the dropdown, so the two must
        // change together.
        var rigType = rigTypeOptions[index];
        Log.Info($"Set rig type with packs to {rigType}");
        PoserAPI.SetCurrentRigTypeWithPacks(rigType, gearPack: null, animPack: null);
        EventBus.Broadcast(RiderEvents.RigTypeChanged, rigType);
    }
}
