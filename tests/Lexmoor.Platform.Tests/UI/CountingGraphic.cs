using System.Numerics;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

/// <summary>A rectangle that takes hits and counts how often the raycaster tested it.</summary>
public sealed class CountingGraphic : Graphic
{
    public int Tests { get; set; }

    public override bool HitTest(Vector2 local)
    {
        Tests++;
        return base.HitTest(local);
    }
}
