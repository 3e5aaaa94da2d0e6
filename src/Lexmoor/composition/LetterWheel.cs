using Lexmoor.Platform.Scenes;
using Lexmoor.Wheel;

namespace Lexmoor.Composition;

/// <summary>The objects <see cref="LetterWheelBuilder"/> makes: the disc behind the wheel (with the group fader the
/// screen transitions animate) and the letter board (whose object carries the line drawer and the group fader that
/// switches the wheel's input).</summary>
public sealed record LetterWheel(SceneObject BoardImage, LXLetterBoard Board, LXLineDrawer Drawer);
