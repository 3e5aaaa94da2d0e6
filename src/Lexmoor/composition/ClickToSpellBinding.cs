using Lexmoor.Comfort;
using Lexmoor.Gameplay;
using Lexmoor.Platform.UI;
using Lexmoor.Wheel;

namespace Lexmoor.Composition;

/// <summary>Gives the play screen's wheel and word the player's click-to-spell setting.</summary>
internal static class ClickToSpellBinding
{
    public static void Bind(LXLetterBoard board, TextLabel word)
    {
        var preferences = board.Engine.Preferences;
        board.clickToSpell = () => ComfortSettings.ClickToSpell(preferences);
        // The word's whole band takes the click, however short the word is.
        word.RaycastTarget = true;
        word.SceneObject.AddComponent<WordCheckClick>().board = board;
    }
}
