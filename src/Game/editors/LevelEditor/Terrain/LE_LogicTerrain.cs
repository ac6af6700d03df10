namespace Brimfrost.Game;

/// <summary>
/// The terrain side of the level editor's logic: it creates terrains, adds their textures, tilts them into a slope, and passes
/// the panel's choice of brush, texture and strength to the terrain tool. Every change goes through the undo history.
/// </summary>
public sealed partial class LE_LogicTerrain : Component
{
    /// <summary>The share of its height at which a created terrain's snow lies, so that it can be lowered as well as raised.</summary>
    public const float START_HEIGHT = 0.25f;

    public LE_ConfigTerrain m_confT = null!;
    public LE_GUI3dTerrain m_GUI3dTerrain = null!;

    /// <summary>The history that terrain commands go on.</summary>
    public Func<CommandStack?> m_commands = () => null;

    public int m_selectedTextureIndex;
    public int m_selectedBrushIndex;
    public bool m_isHeightRaise = true;

    /// <summary>The base texture that the create button uses: an index of the texture configuration.</summary>
    public int m_terrainBaseTextureIndex;

    // The brush that the player chose: its shape, size and strength are the player's and not the level's, so they last as
    // long as the game runs, through test rides and new levels alike.
    private static (int Brush, float Size, float Strength)? s_chosenBrush;

    private LE_TerrainTextureConfig Textures => m_confT.m_terrainTextureConfig;

    /// <summary>The textures of the terrain's layers, in layer order.</summary>
    public IReadOnlyList<Texture2D> PaintTextures => Terrain.Active?.Data.Layers.Select(layer => layer.Texture).ToArray() ?? [];

    /// <summary>The configured textures that could still be added, while the terrain has room for another.</summary>
    public IReadOnlyList<Texture2D> UnusedPaintTextures =>
        PaintTextures.Count >= m_confT.m_maxTextureCount ? [] : [.. Textures.TERRAIN_TEXTURES.Except(PaintTextures)];

    /// <summary>Replaces the terrain by a new flat one of the configured size, with one base texture. Undoable.</summary>
    public void OnTerrainCreateBtn()
    {
        if (!m_confT.IsAlive())
        {
            Log.Error("LE_LogicTerrain: OnTerrainCreateBtn: LE_ConfigTerrain is missing!");
            return;
        }

        var command = new LE_CmdCreateTerrain(this, m_terrainBaseTextureIndex, CreateTerrainData(m_terrainBaseTextureIndex));
        if (m_commands() is { } commands)
            commands.Add(command);
    }

    /// <summary>What a tilt by this many degrees adds to each row of the active terrain's heights, as a share of its height.</summary>
    public static float RowSlopeOf(float degrees)
    {
        var size = Terrain.Active?.Data.Size ?? new Vector3(2048, 1024, 2048);
        var rows = Terrain.Active?.Data.HeightmapResolution ?? 513;
        return MathF.Tan(degrees * Maths.DegToRad) * size.Z / (rows - 1) / size.Y;
    }

    /// <summary>Tilts the whole terrain: each row rises by <paramref name="slope"/> more than the one before. Undoable.</summary>
    public void OnSlopeChange(float slope)
    {
        if (m_GUI3dTerrain.TerrainManager is not { } manager || m_commands() is not { } commands)
            return;

        // A tilt moves the far side by hundreds of metres: the camera keeps its height above the snow, now and through an
        // undo or a redo of it.
        LE_CmdChangeTerrainHeights? command = null;
        LE_CmdChangeTerrainHeights.KeepEyeAbove(manager.Terrain, () => command = manager.Tilt(slope));
        if (command != null)
            commands.Add(command, alreadyExecuted: true);
    }

    /// <summary>Adds the configured texture as a new, unpainted layer. Undoable.</summary>
    public void OnTerrainPaintTextureAdded(Texture2D texture)
    {
        var index = Textures.TERRAIN_TEXTURES.ToList().IndexOf(texture);
        if (index < 0)
        {
            Log.Error("LE_LogicTerrain: AddTerrainTexture: LE_ConfigTerrain has no TerrainTextureConfig set!");
            return;
        }

        if (m_commands() is { } commands && commands.Add(new LE_CmdAddTerrainTexture(this, index)))
            OnTerrainPaintTextureChanged(PaintTextures.Count - 1);
    }

    public void OnTerrainPaintTextureChanged(int layer)
    {
        m_selectedTextureIndex = layer;
        m_GUI3dTerrain.m_selectedSplatPrototype = layer;
    }

    public void OnTerrainBrushChanged(int index)
    {
        if (m_confT.m_brushes.Length == 0)
        {
            Log.Error("LE_GUILogicTerrain: LE_ConfigTerrain.Brushes was not initialized! You need to set it in the inspector.");
            return;
        }

        m_selectedBrushIndex = Math.Clamp(index, 0, m_confT.m_brushes.Length - 1);
        m_GUI3dTerrain.m_brushAlphaTexture = m_confT.m_brushes[m_selectedBrushIndex];
        KeepBrush();
    }

    public void OnTerrainEditModeBtn(LE_ETerrainEditMode mode) => m_GUI3dTerrain.m_editMode = mode;

    public void OnTerrainEditBrushSizeChanged(float size)
    {
        m_GUI3dTerrain.m_size = Maths.Clamp01(size);
        KeepBrush();
    }

    /// <summary>From 0 to 1; raising or lowering is chosen apart.</summary>
    public void OnTerrainEditBrushAmountChanged(float amount)
    {
        m_GUI3dTerrain.m_amount = MathF.Abs(amount) * (m_isHeightRaise ? 1 : -1);
        KeepBrush();
    }

    public void OnTerrainChangeHeightModeChanged(bool isRaise)
    {
        m_isHeightRaise = isRaise;
        OnTerrainEditBrushAmountChanged(m_GUI3dTerrain.m_amount);
    }

    public void OnTerrainEditBrushTargetValueChanged(float target) => m_GUI3dTerrain.m_targetRelativeValue = Maths.Clamp01(target);

    public void OnTerrainTreeModeChanged(bool isAdd) => m_GUI3dTerrain.m_addTrees = isAdd;

    public void OnTerrainIsDirectedSmoothChanged(bool isDirected) => m_GUI3dTerrain.m_isDirectedSmooth = isDirected;

    /// <summary>In degrees, measured from the terrain's x axis toward its z axis.</summary>
    public void OnTerrainEditDirectionChanged(float angle) => m_GUI3dTerrain.m_directedSmoothAngle = angle;

    public void OnTerrainReadPaintHeightBtn() => m_GUI3dTerrain.m_isReadingTerrainPaintHeight = true;

    protected override void OnDestroy() => StopListening();

    private void KeepBrush() =>
        s_chosenBrush = (m_selectedBrushIndex, m_GUI3dTerrain.m_size, MathF.Abs(m_GUI3dTerrain.m_amount));

    protected override void Start()
    {
        ListenToPanel();
        if (m_confT.IsAlive() && m_confT.m_brushProjector == null)
            Log.Error("LE_GUILogicTerrain: LE_ConfigTerrain.BrushProjector was not initialized! You need to set it in the inspector.");
        if (m_confT.IsAlive() && m_GUI3dTerrain.IsAlive())
        {
            m_GUI3dTerrain.m_brushProjector = m_confT.m_brushProjector;
            if (s_chosenBrush is var (brush, size, strength))
                (m_selectedBrushIndex, m_GUI3dTerrain.m_size, m_GUI3dTerrain.m_amount) = (brush, size, strength);
            OnTerrainBrushChanged(m_selectedBrushIndex);
        }

        ShowTerrainInPanel();
    }
}
