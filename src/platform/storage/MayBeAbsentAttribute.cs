namespace Musterfield.Platform;

/// <summary>A member of a saved record that files written before it existed lack. It then reads as null.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MayBeAbsentAttribute : Attribute;
