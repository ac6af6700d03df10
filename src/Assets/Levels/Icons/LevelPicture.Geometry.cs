/*
 * Turns terrain, trees and placed objects into triangles for the picture's rasters, and gives back
 * the colour of the ground. AddTerrain draws the snow under one shared label and keeps a normal
 * for each height sample; GroundAt blends these when ColorAt meets a pixel with that label.
 * AddObject and the trees go through AddMesh, which draws into the shadow map as well and lists a
 * facet for each triangle that shows. The snow is drawn into the view alone, so it receives
 * shadows but casts none.
 */
using System.Runtime.CompilerServices;

namespace Brimfrost.Assets;

internal sealed partial class LevelPicture
{
    /// <summary>
    /// Indexed by the values in a terrain's TextureIndices, which must therefore lie from 0 to 3.
    /// </summary>
    private static readonly Vector3[] LayerColors =
        [new(1, 1, 1), new(0.97f, 0.98f, 1), new(0.6f, 0.8f, 0.95f), new(0.4f, 0.41f, 0.48f)];

    // At a few pixels high, tiers of green under white caps read as the game's fir.
    private static readonly Mesh Fir = Enumerable.Range(0, 4).Aggregate(new MeshBuilder(), (fir, tier) =>
    {
        // Tiers start 1.85 apart but are 2.9 high, so each overlaps the next. The cap's foot is
        // 0.6 of the radius where the green cone has narrowed to 1 - 1.35 / 2.9 = 0.53, which
        // keeps the white just outside the green.
        var (foot, radius) = (Vector3.Up * (0.8f + tier * 1.85f), 2.3f - tier * 0.48f);
        return fir.Colored(Color.Hex(0x1F5B4C)).Tube([foot, foot + Vector3.Up * 2.9f], i => radius * (1 - i), 6)
            .Colored(Color.White).Tube([foot + Vector3.Up * 1.35f, foot + Vector3.Up * 3], i => radius * 0.6f * (1 - i), 6);
    }).Build("Fir");

    private Vector3[,] groundNormals = new Vector3[0, 0];

    /// <summary>
    /// The height map must be square, as its first dimension sets the cells both ways. The block is
    /// centred on the origin in x and z, with its base at y = 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTerrain(TerrainBlock terrain)
    {
        ground = terrain;
        var cells = terrain.Heights.GetLength(0) - 1;
        var (corner, step) = (terrain.Size * new Vector3(-0.5f, 0, -0.5f), terrain.Size / new Vector3(cells, 1, cells));
        // Only the current and the previous row of projected samples are kept, swapping places by
        // the row's parity, so each sample is projected once.
        var (heights, pixels) = (terrain.Heights, new Vector3[2, cells + 1]);
        groundNormals = new Vector3[cells + 1, cells + 1];
        for (var row = 0; row <= cells; row++)
        {
            var (here, last) = (row % 2, 1 - row % 2);
            for (var column = 0; column <= cells; column++)
            {
                var east = heights[row, Math.Min(column + 1, cells)] - heights[row, Math.Max(column - 1, 0)];
                var north = heights[Math.Min(row + 1, cells), column] - heights[Math.Max(row - 1, 0), column];
                // The differences span two cells, hence the 2: a rise of 2 m across two cells of 1
                // m gives (-2, 2, 0), a slope of 45 degrees.
                groundNormals[row, column] = Vector3.Normalize(new Vector3(-east * step.Y / step.X, 2, -north * step.Y / step.Z));
                pixels[here, column] = view.Project(corner + new Vector3(column, heights[row, column], row) * step);
                if (row == 0 || column == 0)
                    continue;
                // The corners' order matters: seen from above it gives the negative area that
                // Raster.Draw accepts. The result is ignored because ground needs no facet.
                view.Draw(pixels[last, column - 1], pixels[here, column - 1], pixels[here, column], GroundLabel);
                view.Draw(pixels[last, column - 1], pixels[here, column], pixels[last, column], GroundLabel);
            }
        }

        foreach (var tree in terrain.Trees)
        {
            var size = new Vector3(tree.WidthScale, tree.HeightScale, tree.WidthScale);
            // A tree stands on the snow, as in a ride, whatever height its record keeps.
            var foot = corner + tree.Position * terrain.Size;
            foot.Y = corner.Y + GroundHeight(heights, tree.Position.X, tree.Position.Z) * terrain.Size.Y;
            // Project gives -1 for a foot behind the near plane. The margin of 300 oversampled
            // pixels keeps trees whose foot is off to the side while their branches may still
            // show.
            if (view.Project(foot) is { Z: >= 0 } seen && seen.X > -300 && seen.X < width * Oversampling + 300)
                AddMesh(Fir, Matrix4x4.Trs(foot, Quaternion.Identity, size), paint: null, glows: false);
        }
    }

    /// <summary>The height map's value between its samples, at shares of the width (x) and length (z).</summary>
    private static float GroundHeight(float[,] heights, float x, float z)
    {
        var cells = heights.GetLength(0) - 1;
        var (column, row) = (Math.Clamp(x, 0, 1) * cells, Math.Clamp(z, 0, 1) * cells);
        // Stopping at cells - 1 leaves a next sample to read: with 4 cells and x = 1, c is 3 and
        // across is 1, which yields the last sample exactly.
        var (c, r) = ((int)MathF.Min(column, cells - 1), (int)MathF.Min(row, cells - 1));
        var (across, along) = (column - c, row - r);
        var near = Maths.Lerp(heights[r, c], heights[r, c + 1], across);
        var far = Maths.Lerp(heights[r + 1, c], heights[r + 1, c + 1], across);
        return Maths.Lerp(near, far, along);
    }

    /// <summary>
    /// The record alone places each part; a part's own transform is not applied, so its vertices
    /// must already be in the template's space.
    /// </summary>
    private void AddObject(SceneObject template, LevelObjectRecord record)
    {
        var placement = Matrix4x4.Trs(record.Position, record.Rotation, record.Scale);
        foreach (var part in template.GetComponentsInChildren<MeshRenderer>())
        {
            var paint = part.GetComponent<Unpainted>() == null ? record.Color : null;
            // A pixel keeps only its nearest triangle, so nothing can be blended; parts without a
            // material are skipped too.
            if (part.Material?.Blend == BlendMode.Opaque)
                AddMesh(part.Mesh!, placement, paint, glows: part.Material == LevelPalette.Glow);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddMesh(Mesh mesh, in Matrix4x4 placement, Color? paint, bool glows)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Triangles);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[indices[i]], placement);
            var b = Vector3.Transform(vertices[indices[i + 1]], placement);
            var c = Vector3.Transform(vertices[indices[i + 2]], placement);
            // Drawn whether or not the view shows the triangle, since one outside the picture can
            // still shade what is inside.
            shadows.Draw(shadows.Project(a), shadows.Project(b), shadows.Project(c), 0);
            // The label is the index that the facet is about to get, so a facet must be added
            // exactly when Draw returns true, or later labels would point to the wrong colours.
            if (view.Draw(view.Project(a), view.Project(b), view.Project(c), facets.Count))
            {
                var color = paint ?? Color.Lerp(mesh.Colors[indices[i]], mesh.Colors[indices[i + 2]], 0.5f);
                // A zero normal tells ColorAt to return the colour without light, shadow or haze.
                facets.Add((color.ToVector().AsVector3(), glows ? Vector3.Zero : Vector3.Normalize(Vector3.Cross(b - a, c - a))));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (Vector3 Albedo, Vector3 Normal) GroundAt(Vector3 point)
    {
        var (weights, cells) = (ground!.Weights, groundNormals.GetLength(0) - 1);
        // Undoes AddTerrain's centring: x = 0 falls on the middle column. The upper limit keeps
        // the far corner's index within cells - 1.
        var onGrid = Vector3.Clamp((point / ground.Size + new Vector3(0.5f)) * cells, Vector3.Zero, new Vector3(cells - 1.001f));
        var (albedo, normal) = (Vector3.Zero, Vector3.Zero);
        for (var corner = 0; corner < 4; corner++)
        {
            var (row, column) = ((int)onGrid.Z + corner / 2, (int)onGrid.X + corner % 2);
            // The four shares add up to 1: at column 10.25 and row 4 exactly, columns 10 and 11 of
            // row 4 get 0.75 and 0.25, and row 5 gets nothing.
            var share = (1 - MathF.Abs(onGrid.Z - row)) * (1 - MathF.Abs(onGrid.X - column));
            normal += groundNormals[row, column] * share;
            for (var layer = 0; layer < ground.TextureIndices.Length; layer++)
                albedo += LayerColors[ground.TextureIndices[layer]] * (weights[row, column, layer] * share);
        }

        return (albedo, normal);
    }
}
