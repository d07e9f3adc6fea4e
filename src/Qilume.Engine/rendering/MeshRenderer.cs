namespace Qilume.Engine;

/// <summary>Draws its object as a sphere of diameter 1, or as a unit square in its x-y plane if the material has a texture.</summary>
public sealed class MeshRenderer : Component
{
    /// <summary>Without a material nothing is drawn.</summary>
    public Material? Material { get; set => Set(ref field, value); }

    public bool Enabled { get; set => Set(ref field, value); } = true;
}
