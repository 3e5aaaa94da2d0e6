namespace Lexmoor.Screens;

/// <summary>What a coin display of the game offers: showing a number of coins.</summary>
public interface ICoinLabel
{
    /// <summary>Shows <paramref name="amount"/> coins.</summary>
    void SetCoinLabel(int amount);
}
