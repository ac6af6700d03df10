/*
 * Builds the line with the version, build number and build date, and supplies the data for the
 * last two. Create makes the labels and hands them to a VersionInfo, while BuildData reads the
 * running assembly and returns its number and date as JSON.
 */
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The small print in a corner of the main menu.</summary>
internal static class VersionLabel
{
    private const int CommitDigits = 7;

    public static StackLayout Create()
    {
        var info = new VersionInfo { buildNumberLabel = SmallPrint(), buildTimeStampLabel = SmallPrint() };
        var version = SmallPrint();
        // The version parameter starts empty, and VersionInfo receives the handle through which it
        // can be set.
        info.versionInfoLocParamsManager = version.SetTerm("version_info", (nameof(VersionInfo.BUNDLE_VERSION), ""));
        return Row(version, info.buildNumberLabel, info.buildTimeStampLabel).Gap(16).Also(info);
    }

    /// <summary>The build's number is its commit, which the compiler appends to the assembly's version.</summary>
    public static string BuildData()
    {
        // A version such as "1.2.0+0123456789" gives "0123456". With no version, no plus sign,
        // more than one, or a commit shorter than seven characters, the pattern fails and the
        // number is "N/A". The date is the assembly file's last write time, formatted the same way
        // in every culture.
        var assembly = typeof(VersionLabel).Assembly;
        string? version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        return JsonConvert.SerializeObject(new
        {
            buildNumber = version?.Split('+') is [_, { Length: >= CommitDigits } commit] ? commit[..CommitDigits] : "N/A",
            timeStamp = File.GetLastWriteTime(assembly.Location).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        });
    }

    private static Label SmallPrint() => Caption().Colored(Palette.Frost);
}
