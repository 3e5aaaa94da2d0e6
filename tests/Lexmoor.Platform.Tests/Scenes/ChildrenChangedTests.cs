using Lexmoor.Platform.Hosting;

namespace Lexmoor.Platform.Tests.Scenes;

/// <summary>The scene graph says whose children changed; the layouts listen to that instead of being called.</summary>
[Collection("Engine")]
public sealed class ChildrenChangedTests
{
    [Fact]
    public void Every_change_of_an_objects_children_names_the_parent_once_and_no_change_names_none()
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        var panel = engine.CreateObject("Panel");
        var other = engine.CreateObject("Other");
        var heard = new List<string>();
        engine.ChildrenChanged += parent => heard.Add(parent?.Name ?? "(root)");

        var child = panel.AddChild("Child");
        var second = panel.AddChild("Second");
        child.SetActive(false);
        child.SetActive(false);
        child.SetAsLastSibling();
        second.SetParent(other);
        second.Destroy();
        second.Destroy();

        // A new object starts among the roots, so adding a child changes the roots and then the parent; a change that
        // changes nothing (deactivating twice, destroying twice) says nothing.
        Assert.Equal(["(root)", "Panel", "(root)", "Panel", "Panel", "Panel", "Panel", "Other", "Other"], heard);
    }
}
