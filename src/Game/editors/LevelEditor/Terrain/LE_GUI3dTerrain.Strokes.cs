namespace Brimfrost.Game;

public sealed partial class LE_GUI3dTerrain
{
    /// <summary>The mean of a smoothing brush takes this many rows and columns for an amount from 0 to 1: 3 to 9.</summary>
    public static int SmoothNeighbours(float amount) => 2 * (int)MathF.Round(MathF.Abs(amount) * 3) + 3;

    // The height brushes' steps are shares of this many metres, not of the terrain's own 1,024: of those, the weakest brush
    // moved the snow 5 m a second and a tap buried the camera. The weakest now moves it 0.25 m a second, the strongest 100.
    private const float BrushHeightMetres = 50;

    /// <summary>
    /// How far one frame of a height brush moves the heights at the brush's middle, as a share of a terrain
    /// <paramref name="terrainHeight"/> metres high.
    /// </summary>
    public static float HeightStep(float amount, float deltaTime, float terrainHeight)
    {
        var step = 2 * deltaTime * MathF.Max(amount * amount, 0.002f) * BrushHeightMetres / terrainHeight;
        return amount < 0 ? -step : step;
    }

    /// <summary>
    /// The hit point in shares of the terrain: x along its length (rows), y along its width (columns), each on the nearest
    /// sample, halves to even.
    /// </summary>
    public static Vector2 GetRelativeLocalLocation(Terrain terrain, Vector3 point)
    {
        var local = point - terrain.Transform.Position;
        var steps = terrain.Data.HeightmapResolution - 1;
        return new Vector2(
            Maths.Clamp01(MathF.Round(local.Z / terrain.Data.Size.Z * steps) / steps),
            Maths.Clamp01(MathF.Round(local.X / terrain.Data.Size.X * steps) / steps));
    }

    private void Step(Vector3 point)
    {
        if (TerrainManager is not { } manager || m_brushAlphaTexture is not { } brush)
            return;

        if (m_isReadingTerrainPaintHeight)
        {
            m_isReadingTerrainPaintHeight = false;
            m_targetRelativeValue = Maths.Clamp01((point.Y - manager.Terrain.Transform.Position.Y) / manager.Data.Size.Y);
            PaintHeightRead?.Invoke(m_targetRelativeValue);
            return;
        }

        m_genCmdTerrain ??= new LE_GenCmdTerrain(manager, m_editMode switch
        {
            LE_ETerrainEditMode.DRAW_TEXTURE => TerrainParts.Alphamaps,
            LE_ETerrainEditMode.CHANGE_TREES => TerrainParts.Trees,
            _ => TerrainParts.Heights,
        });
        var (dt, location) = (Time.DeltaTime, GetRelativeLocalLocation(manager.Terrain, point));
        var step = HeightStep(m_amount, dt, manager.Data.Size.Y);
        switch (m_editMode)
        {
            case LE_ETerrainEditMode.CHANGE_HEIGHT:
                manager.ChangeHeight(step, brush, m_size, location);
                break;
            case LE_ETerrainEditMode.CHANGE_HEIGHT_TO_TARGET_VALUE:
                manager.ChangeHeight(MathF.Abs(step), m_targetRelativeValue, brush, m_size, location);
                break;
            case LE_ETerrainEditMode.SMOOTH_HEIGHT:
                // Smoothing moves no height further in a frame than raising by the same strength would.
                manager.SmoothHeight(2 * dt, SmoothNeighbours(m_amount), brush, m_size, location, m_isDirectedSmooth,
                    m_directedSmoothAngle, MathF.Abs(step));
                break;
            case LE_ETerrainEditMode.DRAW_TEXTURE:
                manager.PaintTexture(
                    m_selectedSplatPrototype, MathF.Abs(m_amount) * dt * 8, m_targetRelativeValue, brush, m_size, location);
                break;
            case LE_ETerrainEditMode.CHANGE_TREES:
                manager.ChangeTrees(m_addTrees, MathF.Abs(m_amount), brush, m_size, location, m_random);
                break;
            default:
                Log.Error("LE_GUI3dTerrain: unknown EditMode!");
                break;
        }
    }
}
