using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Wheel;

namespace Lexmoor.Gameplay;

/// <summary>
/// Spelling by clicks, a click on the word being spelled checks it, as lifting the finger after a drag does. Without
/// click-to-spell the word is only ever there during a drag, so a click on it does nothing.
/// </summary>
public sealed class WordCheckClick : Component, IPointerClickHandler
{
    public LXLetterBoard? board;

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        if (board is { IsAlive: true, clickToSpell: { } clicking } && clicking())
            board.Deactivate(null);
    }
}
