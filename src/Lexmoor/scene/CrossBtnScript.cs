using System.Globalization;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Scene;

/// <summary>Closes the panels its buttons are placed on.</summary>
public sealed class CrossBtnScript : Component
{
    /// <summary>The panels the buttons close, by the index each button passes.</summary>
    public SceneObject?[] menuOff = [];

    public void CrossMenubtn(int index)
    {
        if ((uint)index < (uint)menuOff.Length && menuOff[index] is { } panel)
        {
            panel.SetActive(false);
            return;
        }
        Engine.Log.Warning("No panel to close at index " + index.ToString(CultureInfo.InvariantCulture) + ".");
    }
}
