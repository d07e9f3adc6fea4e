namespace Qilume.App;

/// <summary>Describes an item of a drop-down list.</summary>
public sealed record DropDownListItem(
    string Caption = "",
    Sprite? Image = null,
    bool IsDisabled = false,
    string Id = "",
    Action? OnSelect = null,
    Action? OnUpdate = null);
