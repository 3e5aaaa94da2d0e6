namespace Lexmoor.Platform.Advertising;

/// <summary>
/// The advertising service that shows named placements. It keeps its placements loaded by itself; a placement is
/// asked whether it is ready and then shown. Every callback arrives on the main thread.
/// </summary>
public interface IPlacementService
{
    /// <summary>Starts the service for a game id; called once, before any query.</summary>
    void Initialize(string gameId);

    /// <summary>True only when the placement can be shown now.</summary>
    bool IsReady(string placement);

    /// <summary>Shows the service's default placement.</summary>
    void Show();

    /// <summary>Shows that placement.</summary>
    void Show(string placement);

    /// <summary>Shows that placement and calls the options' result callback once with how it ended (failed when it
    /// could not be shown at all).</summary>
    void Show(string placement, ShowOptions options);
}
