namespace Brimfrost.Game;

public sealed partial class BrimmyBlendShape
{
    /// <summary>One target that the mesh is drawn toward, with a painted share for each vertex.</summary>
    public struct BlendShape
    {
        /// <summary>One for each vertex, from 0 (the base stays) to 1 (the whole way to the target).</summary>
        public float[] influences;

        public string name;

        /// <summary>The target; it must have as many vertices as the base mesh.</summary>
        public Mesh? mesh;

        public float weight;

        /// <summary>The weight that the cached positions were last made with.</summary>
        public float deltaWeight;

        /// <summary>This shape's cached position of each vertex, in the mesh's space.</summary>
        public Vector3[] averages;

        /// <summary>A shape without a target yet: every influence 1, and the base's vertices as its positions.</summary>
        public BlendShape(string name, Mesh baseMesh)
        {
            this.name = name;
            influences = [.. Enumerable.Repeat(1f, baseMesh.Vertices.Length)];
            averages = [.. baseMesh.Vertices];
        }
    }
}
