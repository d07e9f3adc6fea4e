namespace Qilume.Engine;

/// <summary>Where a label went.</summary>
/// <param name="Slot">The slot that it took.</param>
/// <param name="Side">The side of its point that the slot was turned to.</param>
/// <param name="Box">Its plate.</param>
/// <param name="Leader">The line to it from its point, if it has one.</param>
/// <param name="OnlyLeads">The label shares its twin's box, which the twin draws: only the leader is its own.</param>
internal readonly record struct LabelPlacement(int Slot, float Side, Box Box, Segment? Leader, bool OnlyLeads = false);
