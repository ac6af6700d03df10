/*
 * Joins the terrain logic to the editor's panel in both directions. Start calls ListenToPanel,
 * which subscribes handlers to the hub's events, the editor-wide events and the terrain tool;
 * OnDestroy calls StopListening, which takes the same handlers off again, so the two lists must
 * stay matched. State goes out through the hub's delegates, mostly by ShowTerrainInPanel, which
 * sends everything anew whenever the terrain or a pick changes.
 */
namespace Brimfrost.Game;

// What the terrain logic hears from the panel, and what it shows there.
public sealed partial class LE_LogicTerrain
{
    /// <summary>
    /// Kept from ListenToPanel so that StopListening unsubscribes from the same hub that was
    /// subscribed to, whatever Instance returns by then.
    /// </summary>
    private LE_GUIInterface? m_hub;

    /// <summary>
    /// Looked up at each use, so calls after the hub is destroyed find null and do nothing.
    /// </summary>
    private LE_GUIInterface.Delegates? Panel => m_hub.IsAlive() ? m_hub!.delegates : null;

    /// <summary>Shows the brushes, the terrain's textures and the brush's values in the panel.</summary>
    public void ShowTerrainInPanel()
    {
        if (Panel is not { } panel || !m_confT.IsAlive())
            return;
        panel.SetTerrainBrushes?.Invoke(m_confT.m_brushes, m_selectedBrushIndex);
        panel.SetTerrainBaseTextures?.Invoke([.. Textures.TERRAIN_TEXTURES], m_terrainBaseTextureIndex);
        // Empty once the terrain has its most layers, which also makes the last argument below
        // false: with a limit of 4 and 4 layers, nothing more is offered.
        var unused = UnusedPaintTextures;
        panel.SetTerrainPaintTextures?.Invoke([.. PaintTextures], [.. unused], m_selectedTextureIndex, unused.Count > 0);
        panel.SetTerrainEditBrushSize?.Invoke(m_GUI3dTerrain.m_size);
        // Sent with its sign: a lowering brush of strength 0.15 goes out as -0.15.
        panel.SetTerrainEditBrushAmount?.Invoke(m_GUI3dTerrain.m_amount);
        panel.SetTerrainEditBrushTargetValue?.Invoke(m_GUI3dTerrain.m_targetRelativeValue);
        panel.SetTerrainIsReadingPaintHeight?.Invoke(m_GUI3dTerrain.m_isReadingTerrainPaintHeight);
    }

    private void ListenToPanel()
    {
        m_hub = LE_GUIInterface.Instance;
        TerrainChanged += ShowTerrainInPanel;
        // These events belong to a type, not to an object in the scene, so they would hold on to
        // this component until StopListening removes it.
        LE_EventInterface.OnLoadedLevelInEditor += ShowTerrainInPanel;
        LE_EventInterface.OnTerrainCreated += OnTerrainCreated;
        m_GUI3dTerrain.PaintHeightRead += OnPaintHeightRead;
        // Without a hub the subscriptions above still stand; only the panel's own are left out.
        if (m_hub is not { events: var events })
            return;
        events.OnTerrainEditModeBtn += OnTerrainEditModeBtn;
        events.OnTerrainBrushChanged += OnBrushPicked;
        events.OnTerrainPaintTextureChanged += OnPaintTexturePicked;
        events.OnTerrainPaintTextureAdded += OnTerrainPaintTextureAdded;
        events.OnTerrainBaseTextureChanged += OnTerrainBaseTextureChanged;
        events.OnTerrainCreateBtn += OnTerrainCreateBtn;
        events.OnTerrainEditBrushSizeChanged += OnTerrainEditBrushSizeChanged;
        events.OnTerrainEditBrushAmountChanged += OnTerrainEditBrushAmountChanged;
        events.OnTerrainEditBrushTargetValueChanged += OnTerrainEditBrushTargetValueChanged;
        events.OnTerrainEditDirectionChanged += OnTerrainEditDirectionChanged;
        events.OnTerrainChangeHeightModeChanged += OnTerrainChangeHeightModeChanged;
        events.OnTerrainTreeModeChanged += OnTerrainTreeModeChanged;
        events.OnTerrainIsDirectedSmoothChanged += OnTerrainIsDirectedSmoothChanged;
        events.OnTerrainReadPaintHeightBtn += OnReadPaintHeightPressed;
        events.OnSlopeChange += OnSlopeChange;
    }

    private void StopListening()
    {
        TerrainChanged -= ShowTerrainInPanel;
        LE_EventInterface.OnLoadedLevelInEditor -= ShowTerrainInPanel;
        LE_EventInterface.OnTerrainCreated -= OnTerrainCreated;
        // The tool and the hub may be destroyed before this component, so each is checked before
        // it is touched.
        if (m_GUI3dTerrain.IsAlive())
            m_GUI3dTerrain.PaintHeightRead -= OnPaintHeightRead;
        if (!m_hub.IsAlive() || m_hub is not { events: var events })
            return;
        events.OnTerrainEditModeBtn -= OnTerrainEditModeBtn;
        events.OnTerrainBrushChanged -= OnBrushPicked;
        events.OnTerrainPaintTextureChanged -= OnPaintTexturePicked;
        events.OnTerrainPaintTextureAdded -= OnTerrainPaintTextureAdded;
        events.OnTerrainBaseTextureChanged -= OnTerrainBaseTextureChanged;
        events.OnTerrainCreateBtn -= OnTerrainCreateBtn;
        events.OnTerrainEditBrushSizeChanged -= OnTerrainEditBrushSizeChanged;
        events.OnTerrainEditBrushAmountChanged -= OnTerrainEditBrushAmountChanged;
        events.OnTerrainEditBrushTargetValueChanged -= OnTerrainEditBrushTargetValueChanged;
        events.OnTerrainEditDirectionChanged -= OnTerrainEditDirectionChanged;
        events.OnTerrainChangeHeightModeChanged -= OnTerrainChangeHeightModeChanged;
        events.OnTerrainTreeModeChanged -= OnTerrainTreeModeChanged;
        events.OnTerrainIsDirectedSmoothChanged -= OnTerrainIsDirectedSmoothChanged;
        events.OnTerrainReadPaintHeightBtn -= OnReadPaintHeightPressed;
        events.OnSlopeChange -= OnSlopeChange;
    }

    private void OnTerrainCreated(SceneObject terrain) => ShowTerrainInPanel();

    private void OnBrushPicked(int index)
    {
        // Clamps the index, so the refresh after it shows the brush really chosen: with 3 brushes,
        // 5 becomes 2.
        OnTerrainBrushChanged(index);
        ShowTerrainInPanel();
    }

    private void OnPaintTexturePicked(int layer)
    {
        OnTerrainPaintTextureChanged(layer);
        ShowTerrainInPanel();
    }

    /// <summary>
    /// Only remembered; the terrain stays as it is until the create button uses the index.
    /// </summary>
    private void OnTerrainBaseTextureChanged(int index) => m_terrainBaseTextureIndex = index;

    private void OnReadPaintHeightPressed()
    {
        // Sets a flag that turns the tool's next step into a height reading instead of a brush
        // stroke; OnPaintHeightRead then gets the result.
        OnTerrainReadPaintHeightBtn();
        Panel?.SetTerrainIsReadingPaintHeight?.Invoke(true);
    }

    /// <summary>
    /// The tool has already stored the height as its target and cleared its flag, so only the panel
    /// is told. The height is a share: 256 m up a 1,024 m terrain is 0.25.
    /// </summary>
    private void OnPaintHeightRead(float height)
    {
        Panel?.SetTerrainEditBrushTargetValue?.Invoke(height);
        Panel?.SetTerrainIsReadingPaintHeight?.Invoke(false);
    }
}
