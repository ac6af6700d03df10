using System.Text.RegularExpressions;

namespace Brimfrost.Game.Tests;

/// <summary>
/// Game's folders stand in an order, and a file uses the types of its own folder and of earlier ones. A later folder is
/// reached only through the fixed entry points below; docs/architecture.md lists the same.
/// </summary>
public sealed partial class FolderOrderTests
{
    private static readonly string[] Order = ["foundations", "content", "rider", "levels", "multiplayer", "editors", "front"];

    private static readonly HashSet<string> EntryPoints =
    [
        // Levels
        "CurrentLevel", "GameLogic", "LE_SaveLoad", "LE_Object", "LevelReader", "LevelWriter", "LevelDependencies",

        // Multiplayer
        "NetworkManager", "CreateRoomInfo", "RegionCode", "RegionCodes", "RoomAtmosphere", "RoomExtensions", "Chat", "ChatUI",
        "ReplayRPC",

        // Rider, for content's preview rider and poses
        "Character",

        // Editors
        "CameraPerspectiveCharacter", "GearPackSelector", "MeshSelector", "LE_GUIInterface", "LE_LevelEditorMain",

        // Front
        "GameControl", "SceneType", "GameUI", "Speedometer", "Cheater", "PerformanceDebugging", "SpectateManager",
        "MobileAdsManager", "DeepLinkController", "DeepLinkType", "ShareButton",
    ];

    [Fact]
    public void No_file_of_the_game_uses_a_later_folder_but_through_an_entry_point()
    {
        var root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../src/Game"));
        var files = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText);

        Assert.True(files.Count > 300);
        Assert.Empty(UpwardUses(files));
    }

    [Fact]
    public void An_upward_use_is_found_in_code_and_not_in_names_comments_or_texts()
    {
        var files = new Dictionary<string, string>
        {
            ["foundations/Menu.cs"] = """
                // A Lobby in a comment, and "Lobby" in a text.
                public enum PanelType { Lobby = 2 }
                public static class Menu
                {
                    public const int Rider = 8;
                    public static int Layer => Rider;
                    public static void Open() => new Lobby().Show(GameControl.control, PanelType.Lobby);
                }
                """,
            ["rider/Rider.cs"] = "public sealed class Rider { }",
            ["multiplayer/Lobby.cs"] = "public sealed class Lobby { public void Show(object _, PanelType __) => Menu.Open(); }",
            ["front/GameControl.cs"] = "public sealed class GameControl { public static GameControl control = new(); }",
        };

        Assert.Equal(["foundations/Menu.cs uses Lobby of multiplayer"], UpwardUses(files));
    }

    private static List<string> UpwardUses(Dictionary<string, string> files)
    {
        var folders = files.Keys.ToDictionary(file => file, file => Array.IndexOf(Order, file.Split('/')[0]));
        Assert.DoesNotContain(-1, folders.Values);

        var code = files.ToDictionary(file => file.Key, file => Code(file.Value));
        var homes = new Dictionary<string, int>();
        foreach (var (file, text) in code)
        {
            // A partial type belongs to the earliest folder that declares a part of it.
            foreach (Match declared in Declaration().Matches(text))
                homes[declared.Groups[1].Value] = Math.Min(homes.GetValueOrDefault(declared.Groups[1].Value, int.MaxValue), folders[file]);
        }

        var uses = new List<string>();
        foreach (var (file, text) in code)
        {
            var body = EnumBody().Replace(text, "");
            var ownMembers = MemberName().Matches(body).Select(member => member.Groups[1].Value).ToHashSet();
            uses.AddRange(Identifier().Matches(body).Select(name => name.Value).Distinct()
                .Where(name => homes.GetValueOrDefault(name, -1) > folders[file] && !EntryPoints.Contains(name) && !ownMembers.Contains(name))
                .Select(name => $"{file} uses {name} of {Order[homes[name]]}"));
        }

        return uses;
    }

    /// <summary>The text without comments, and with every string and character left empty.</summary>
    private static string Code(string source) => Literal().Replace(Comment().Replace(source, ""), "\"\"");

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"@""(?:[^""]|"""")*""|\$?""(?:[^""\\\n]|\\.)*""|'(?:[^'\\\n]|\\.)'")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\b(?:class|struct|enum|interface|record|delegate\s+[\w<>\[\],?]+)\s+(?:struct\s+|class\s+)?([A-Z_]\w*)")]
    private static partial Regex Declaration();

    // Its members are names of its own.
    [GeneratedRegex(@"\benum\s+\w+[^{]*\{[^}]*\}")]
    private static partial Regex EnumBody();

    // A member of the file's own type may share a type's name: Layers.Ragdoll is a number.
    [GeneratedRegex(@"\b(?<!new\s+)([A-Z_]\w*)\s*(?:=(?![=>])|;)")]
    private static partial Regex MemberName();

    // After a dot a name is a member, not a type.
    [GeneratedRegex(@"(?<![\w.])[A-Z_]\w*\b")]
    private static partial Regex Identifier();
}
