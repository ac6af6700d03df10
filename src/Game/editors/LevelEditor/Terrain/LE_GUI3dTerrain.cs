namespace Brimfrost.Game;

/// <summary>
/// The terrain tool of the level editor: it shows the brush where the pointer meets the terrain and, while the pointer is held
/// down and moving, applies one step of the chosen brush a frame. A stroke becomes one undoable command once it has paused
/// for two frames.
/// </summary>
public sealed partial class LE_GUI3dTerrain : LE_GUI3dBase
{
    public const int TERRAIN_LAYER = GameLogic.TERRAIN_LAYER;

    // A pointer that moved less than this, in squared pixels, stands still.
    private const float LeastMove = 1e-10f;

    public TerrainBrushProjector? m_brushProjector;
    public Texture2D? m_brushAlphaTexture;
    public int m_selectedSplatPrototype;

    /// <summary>From -1 to 1: how strongly a step changes the terrain; negative lowers.</summary>
    public float m_amount = 0.15f;

    public bool m_addTrees = true;

    /// <summary>The brush's side as a share of the terrain's, from 0 to 1.</summary>
    public float m_size = 0.03f;

    /// <summary>The height (a share of the terrain's) or the splat weight that a brush moves toward.</summary>
    public float m_targetRelativeValue = 1;

    public bool m_isReadingTerrainPaintHeight;
    public bool m_isDirectedSmooth;
    public float m_directedSmoothAngle;
    public LE_ETerrainEditMode m_editMode = LE_ETerrainEditMode.CHANGE_HEIGHT;

    /// <summary>The history that strokes are added to.</summary>
    public Func<CommandStack?> m_commands = () => null;

    /// <summary>Plants and removes trees by chance; a test may give it a seed.</summary>
    public Random m_random = new();

    [NotCopied]
    private LE_GenCmdTerrain? m_genCmdTerrain;

    [NotCopied]
    private Vector2? m_lastCursorActiveScreenCoords;

    [NotCopied]
    private LE_TerrainManager? m_terrainMgr;

    [NotCopied]
    private bool isCursorAction;

    [NotCopied]
    private int lastHitFrame = -10;

    public override LE_EEditMode EditMode => LE_EEditMode.TERRAIN;

    public Terrain? m_terrain => Terrain.Active;

    /// <summary>The manager of the terrain that is there now; made again when the terrain or its data is replaced.</summary>
    public LE_TerrainManager? TerrainManager
    {
        get
        {
            if (Terrain.Active is not { } terrain)
                return m_terrainMgr = null;
            if (m_terrainMgr?.Terrain != terrain || m_terrainMgr.Data != terrain.Data)
            {
                FinishStroke();
                m_terrainMgr = new LE_TerrainManager(terrain);
            }

            return m_terrainMgr;
        }
    }

    /// <summary>Raised when a click read the height under the pointer, with that height as a share of the terrain's.</summary>
    public event Action<float>? PaintHeightRead;

    public override void SetIsCursorAction(bool isAction)
    {
        if (isAction && !isCursorAction)
            m_lastCursorActiveScreenCoords = null;
        isCursorAction = isAction;
    }

    protected override void Update()
    {
        var hit = IsInteractable ? CursorOnTerrain() : null;
        if (hit != null)
            lastHitFrame = Time.FrameCount;
        ShowBrush(hit);

        if (isCursorAction && IsInteractable && Time.FrameCount - lastHitFrame <= 1)
        {
            var moved = m_lastCursorActiveScreenCoords is not { } last || Vector2.DistanceSquared(last, CursorPixel) >= LeastMove;
            if (moved)
            {
                m_lastCursorActiveScreenCoords = CursorPixel;
                if (hit is { } point)
                    Step(point);
            }
        }
        else if (!isCursorAction)
        {
            m_lastCursorActiveScreenCoords = null;
        }

        if (m_genCmdTerrain != null && m_genCmdTerrain.LastEditedFrame + 1 < Time.FrameCount)
            FinishStroke();
    }

    protected override void OnDisable()
    {
        FinishStroke();
        if (m_brushProjector.IsAlive())
            m_brushProjector!.IsShown = false;
    }

    /// <summary>Where the pointer's ray meets the terrain, in the world.</summary>
    private Vector3? CursorOnTerrain()
    {
        if (Camera.Main is not { } camera || m_terrain == null)
            return null;
        var (origin, direction) = camera.ScreenPointToRay(CursorPixel);
        return Physics.Raycast(origin, direction, out var hit, camera.FarClip, LayerMask.Of(TERRAIN_LAYER)) ? hit.Point : null;
    }

    private void ShowBrush(Vector3? hit)
    {
        if (!m_brushProjector.IsAlive())
            return;
        var projector = m_brushProjector!;
        projector.IsShown = hit != null;
        if (hit is not { } point || m_terrain is not { } terrain)
            return;
        projector.Centre = point;
        projector.Brush = m_brushAlphaTexture;
        projector.Size = MathF.Max(m_size * terrain.Data.Size.X, terrain.Data.Size.X / (terrain.Data.HeightmapResolution - 1));
    }

    /// <summary>Hands the stroke's command to the history, or drops it when there is nowhere to keep it.</summary>
    private void FinishStroke()
    {
        if (m_genCmdTerrain == null)
            return;
        var command = m_genCmdTerrain.CreateCommand();
        m_genCmdTerrain = null;
        if (command != null)
            m_commands()?.Add(command, alreadyExecuted: true);
    }
}
