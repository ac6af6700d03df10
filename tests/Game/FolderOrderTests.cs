using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Brimfrost.Game.Tests;

/// <summary>
/// Game's folders stand in an order, and a file uses the types of its own folder and of earlier ones. A later folder is
/// reached only through the fixed entry points below; docs/architecture.md lists the same. The compiler says which type each
/// name stands for, so a use counts wherever it stands, and a name in a comment or a text never does.
/// </summary>
public sealed class FolderOrderTests
{
    private static readonly string[] Order = ["foundations", "content", "rider", "levels", "multiplayer", "editors", "front"];

    private static readonly HashSet<string> EntryPoints =
    [
        // Levels
        "CurrentLevel", "GameLogic", "LE_SaveLoad", "LE_Object", "LevelReader", "LevelWriter", "LevelDependencies",

        // Multiplayer
        "NetworkManager", "CreateRoomInfo", "RegionCode", "RegionCodes", "RoomAtmosphere", "RoomExtensions", "Chat", "ReplayRPC",

        // Rider, for content's preview rider and poses
        "Character",

        // Editors
        "CameraPerspectiveCharacter", "GearPackSelector",

        // Front
        "GameControl", "SceneType", "GameUI", "Cheater", "PerformanceDebugging", "SpectateManager",
        "MobileAdsManager", "DeepLinkController", "DeepLinkType", "ShareButton",
    ];

    private static readonly string Build = AppContext.BaseDirectory;

    [Fact]
    public void No_file_of_the_game_uses_a_later_folder_but_through_an_entry_point()
    {
        var root = Path.GetFullPath(Path.Combine(Build, "../../../../src/Game"));
        var files = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains("/obj/", StringComparison.Ordinal))
            .ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText);

        Assert.True(files.Count > 300);
        var (uses, reached) = Trace(files, GameUsings(), GameReferences());
        Assert.Empty(uses);
        Assert.Empty(EntryPoints.Except(reached).Order());
    }

    [Fact]
    public void An_upward_use_is_found_in_code_and_not_in_names_comments_or_texts()
    {
        var files = Fixture("""
            // A Lobby in a comment, and "Lobby" in a text.
            public enum PanelType { Lobby = 2 }
            public static class Menu
            {
                public const int Rider = 8;
                public static int Layer => Rider;
                public static void Open() => new Lobby().Show(GameControl.control, PanelType.Lobby);
            }
            """);

        Assert.Equal(["foundations/Menu.cs uses Lobby of multiplayer"], UpwardUses(files, "", []));
    }

    // Each a slip that reading the text alone let through: a field named as its type, a name inside an interpolated text, and
    // code after a "//" that is no comment.
    [Theory]
    [InlineData("public static class Menu { public static Lobby? Lobby; }")]
    [InlineData("""public static class Menu { public static string Name => $"{typeof(Lobby).Name} at {1}"; }""")]
    [InlineData("""public static class Menu { public const string Site = "http://site.test/"; public static object Open() => new Lobby(); }""")]
    public void A_use_counts_in_a_field_a_typeof_within_an_interpolation_and_beside_an_address(string menu) =>
        Assert.Equal(["foundations/Menu.cs uses Lobby of multiplayer"], UpwardUses(Fixture(menu), "", []));

    // An extension names no class where it is called, yet the call is a use of the class that declares it.
    [Theory]
    [InlineData("""public static class Menu { public static string Map => "room".GetUrlid(); }""")]
    [InlineData("""public static class Menu { public static string Map => "room".Urlid; }""")]
    [InlineData("""public static class Menu { public static System.Func<string> Map => "room".GetUrlid; }""")]
    public void An_extension_call_is_a_use_of_the_class_that_declares_it(string menu) =>
        Assert.Equal(["foundations/Menu.cs uses LobbyExtensions of multiplayer"], UpwardUses(Fixture(menu), "", []));

    [Fact]
    public void An_entry_point_is_reached_only_when_an_earlier_folder_uses_it()
    {
        var files = Fixture("public static class Menu { public static object Open() => GameControl.control; }");
        files["rider/Rider.cs"] = """public sealed class Rider { public string Map => "room".GetUrlid(); }""";

        Assert.Equal(["GameControl", "LobbyExtensions"], Trace(files, "", [], ["GameControl", "LobbyExtensions"]).Reached.Order());
        files["rider/Rider.cs"] = "public sealed class Rider { }";
        Assert.Equal(["GameControl"], Trace(files, "", [], ["GameControl", "LobbyExtensions"]).Reached);
    }

    private static Dictionary<string, string> Fixture(string menu) => new()
    {
        ["foundations/Menu.cs"] = menu,
        ["rider/Rider.cs"] = "public sealed class Rider { }",
        ["multiplayer/Lobby.cs"] = "public sealed class Lobby { public void Show(object _, object __) { } }",
        ["multiplayer/LobbyExtensions.cs"] = """
            public static class LobbyExtensions
            {
                public static string GetUrlid(this string room) => room;
                extension(string room) { public string Urlid => room; }
            }
            """,
        ["front/GameControl.cs"] = "public sealed class GameControl { public static GameControl control = new(); }",
    };

    private static List<string> UpwardUses(Dictionary<string, string> files, string usings, IEnumerable<MetadataReference> references) =>
        Trace(files, usings, references).Uses;

    /// <summary>The uses of later folders that no entry point allows, and the entry points that an earlier folder used.</summary>
    private static (List<string> Uses, HashSet<string> Reached) Trace(Dictionary<string, string> files, string usings,
        IEnumerable<MetadataReference> references, HashSet<string>? entryPoints = null)
    {
        entryPoints ??= EntryPoints;
        var folders = files.Keys.ToDictionary(file => file, file => Array.IndexOf(Order, file.Split('/')[0]));
        Assert.DoesNotContain(-1, folders.Values);

        var options = new CSharpParseOptions(LanguageVersion.Preview);
        var trees = files.Select(file => CSharpSyntaxTree.ParseText(file.Value, options, file.Key))
            .Append(CSharpSyntaxTree.ParseText(usings, options, "usings")).ToList();
        var compilation = CSharpCompilation.Create("Brimfrost.Game", trees,
            [.. references, MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable,
                allowUnsafe: true));

        // A model with holes would miss uses; every name must be known.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error)
            .Select(diagnostic => diagnostic.ToString()).Take(10));

        var (uses, reached) = (new List<string>(), new HashSet<string>());
        foreach (var tree in trees.Where(tree => folders.ContainsKey(tree.FilePath)))
        {
            var model = compilation.GetSemanticModel(tree);
            var folder = folders[tree.FilePath];
            var later = tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>()
                .Select(name => Outermost(model.GetSymbolInfo(name).Symbol))
                .OfType<INamedTypeSymbol>()
                .Where(type => Home(type, folders) > folder)
                .ToList();
            reached.UnionWith(later.Select(type => type.Name).Where(entryPoints.Contains));
            uses.AddRange(later.Where(type => !entryPoints.Contains(type.Name))
                .Select(type => $"{tree.FilePath} uses {type.Name} of {Order[Home(type, folders)]}")
                .Distinct());
        }

        return (uses, reached);
    }

    // A constructor, as in an attribute, stands for its type, and so does a member of an extension; a nested type stands for
    // the type it is declared in.
    private static INamedTypeSymbol? Outermost(ISymbol? symbol)
    {
        var type = symbol switch
        {
            IMethodSymbol { MethodKind: MethodKind.Constructor } constructor => constructor.ContainingType,
            IMethodSymbol { ReducedFrom: not null } or IMethodSymbol { IsExtensionMethod: true } => symbol.ContainingType,
            { ContainingType.IsExtension: true } => symbol.ContainingType,
            INamedTypeSymbol named => named,
            _ => null,
        };
        while (type?.ContainingType != null)
            type = type.ContainingType;
        return type?.OriginalDefinition;
    }

    // A partial type belongs to the earliest folder that declares a part of it; a type of another project to none.
    private static int Home(INamedTypeSymbol type, Dictionary<string, int> folders) =>
        type.DeclaringSyntaxReferences.Select(part => folders.GetValueOrDefault(part.SyntaxTree.FilePath, -1)).DefaultIfEmpty(-1).Min();

    // The project's global usings, as its build wrote them.
    private static string GameUsings() => File.ReadAllText(Path.Combine(Build, "../../../obj/Brimfrost.Game",
        new DirectoryInfo(Build).Name, "Brimfrost.Game.GlobalUsings.g.cs"));

    // Whatever the game is built against, which this test runs with too, but the game itself.
    private static IEnumerable<MetadataReference> GameReferences() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
        .Where(path => Path.GetFileNameWithoutExtension(path) is not ("Brimfrost.Game" or "Brimfrost.Game.Tests" or "System.Private.CoreLib"))
        .Select(path => MetadataReference.CreateFromFile(path));
}
