namespace Qilume.App;

/// <summary>A component with no behaviour.</summary>
public sealed class NewBehaviourScript : Component;
