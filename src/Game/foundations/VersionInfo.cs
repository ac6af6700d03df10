/*
 * Fills the version label and two build labels whenever it is enabled, and the build labels again
 * when the language changes.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Game;

/// <summary>Shows the application's version and its build data.</summary>
public sealed class VersionInfo : Component
{
    public const string BUNDLE_VERSION = "2.6.82";

    /// <summary>Only games of one such version meet online.</summary>
    public const string MULTIPLAYER_VERSION = "2.6";

    /// <summary>The packaged JSON text with "buildNumber" and "timeStamp".</summary>
    public const string BuildDataPath = "build_data";

    public TranslatedLabel versionInfoLocParamsManager = null!;
    public Label buildNumberLabel = null!;
    public Label buildTimeStampLabel = null!;

    public void SetBuildInfoLabels() => (buildNumberLabel.Text, buildTimeStampLabel.Text) = DescribeBuild();

    protected override void OnEnable()
    {
        // The constant's own name serves as the parameter name, so renaming it would break texts
        // that refer to it.
        versionInfoLocParamsManager.SetParameter(nameof(BUNDLE_VERSION), BUNDLE_VERSION);
        SetBuildInfoLabels();
        // The build number text is translated when it is set, so it has to be made again for a new
        // language.
        Localization.LanguageChanged += SetBuildInfoLabels;
    }

    protected override void OnDisable() => Localization.LanguageChanged -= SetBuildInfoLabels;

    private static (string Number, string TimeStamp) DescribeBuild()
    {
        if (Resources.Load<string>(BuildDataPath) is not { } text)
            return ("Build data not found", "");

        // Without "buildNumber" the text shows N/A, and without "timeStamp" that label is empty.
        // Text that is not a JSON object is logged and leaves both labels empty.
        try
        {
            var data = JObject.Parse(text);
            return (Localization.Translate("build_number_info", ("BUILD_NUMBER", data["buildNumber"]?.ToString() ?? "N/A")),
                data["timeStamp"]?.ToString() ?? "");
        }
        catch (JsonException)
        {
            Log.Error("Invalid JSON in build data -> " + text);
            return ("", "");
        }
    }
}
