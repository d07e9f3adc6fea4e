namespace Qilume.Engine;

/// <summary>
/// Makes its object a dialog that holds the touches while it is shown: a press on anything drawn beneath it reaches
/// nothing, neither a widget nor the world, and a tap there closes the dialog. What is drawn above it stays in reach.
/// </summary>
public sealed class Modal : Component
{
    /// <summary>The button that a tap beside the dialog clicks, so that it closes as that button closes it; none leaves it open.</summary>
    public Button? CloseButton { get; init; }

    internal void Dismiss() => CloseButton?.Click();
}
