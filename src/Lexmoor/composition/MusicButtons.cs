using Lexmoor.Audio;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Composition;

/// <summary>Hands a scene's sound and music buttons to the live sound and music panel when the scene starts.</summary>
public sealed class MusicButtons : Component
{
    public Button? sound;
    public Button? music;

    protected override void OnStart() => Singleton.Live(MusicScript.Instance)?.ShowOn(sound, music);
}
