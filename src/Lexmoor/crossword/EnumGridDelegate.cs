using Lexmoor.Model;

namespace Lexmoor.Crossword;

/// <summary>Called for each cell of a grid walk; setting <paramref name="stop"/> ends the walk.</summary>
public delegate void EnumGridDelegate(LXCell cell, ref bool stop);
