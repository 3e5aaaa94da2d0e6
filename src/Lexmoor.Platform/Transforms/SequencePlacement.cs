namespace Lexmoor.Platform.Transforms;

/// <summary>Where a tween goes in its sequence.</summary>
internal enum SequencePlacement
{
    /// <summary>After everything added before it has ended.</summary>
    Append,

    /// <summary>At the same time as the item added just before it.</summary>
    Join,
}
