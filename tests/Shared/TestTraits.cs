namespace Lexmoor.Testing;

/// <summary>
/// Traits the test runs filter on. A long journey carries <c>[Trait(Duration, Long)]</c>, so an inner loop can leave
/// them out with <c>--filter "Duration!=Long"</c>; CI runs everything.
/// </summary>
public static class TestTraits
{
    public const string Duration = "Duration";

    public const string Long = "Long";
}
