namespace Brimfrost.Game;

/// <summary>The panel of staff's two level tools: what each said last, and the dry-run switch of the checksum tool.</summary>
public sealed class LevelMaintenance : Component
{
    public const string TemplatePath = "LevelMaintenance";

    public Label? checksumLabel;
    public Label? dependenciesLabel;

    public static void SetDryRun(bool dry) => AutoSetLevelChecksum.debug = dry;

    protected override void Update()
    {
        Show(checksumLabel, GetComponent<AutoSetLevelChecksum>());
        Show(dependenciesLabel, GetComponent<AutoSetLevelDependencies>());
    }

    private static void Show(Label? label, LevelMaintenanceTool? tool)
    {
        if (label != null && tool != null)
            label.Text = tool.LastMessage.Length > 0 ? tool.LastMessage : "-";
    }
}
