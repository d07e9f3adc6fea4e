namespace Qilume.Engine;

/// <summary>Where a label went: its slot, the side of its point that the slot was turned to, its box and its leader if it has one.</summary>
internal readonly record struct LabelPlacement(int Slot, float Side, Box Box, Segment? Leader);
