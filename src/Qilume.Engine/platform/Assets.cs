/*
 * Looks up materials and sprites by exact name, giving the first match or null; the sprite source
 * is called at each lookup.
 */
namespace Qilume.Engine;

/// <summary>The app's materials and pictures, by name.</summary>
public sealed class Assets(IEnumerable<Material> materials, Func<IEnumerable<Sprite>> sprites)
{
    internal Fonts Fonts { get; } = new();

    public Material? Material(string name) => materials.FirstOrDefault(material => material.Name == name);

    public Sprite? Sprite(string name) => sprites().FirstOrDefault(sprite => sprite.Name == name);
}
