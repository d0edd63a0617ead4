using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.UI;

/// <summary>Small builders for test canvases: a canvas on the test scene, boxes placed by anchor, buttons.</summary>
static class UiScene
{
    public static readonly Vector2 Centre = new(0.5f);

    public static SceneObject Canvas(EngineFixture run, string name = "Canvas", int sortOrder = 0)
    {
        var root = new SceneObject(name, ui: true);
        root.Add(new Canvas { SortOrder = sortOrder });
        run.Scene.Add(root);
        return root;
    }

    /// <summary>A child placed at an anchor of its parent, with a panel to take touches.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Colour? colour = null)
    {
        var box = new SceneObject(name, ui: true);
        box.Add(new Panel { Colour = colour ?? Colour.White });
        parent.AddChild(box);
        box.Rect.Place(anchor, offset, size);
        return box;
    }

    public static Button Button(SceneObject parent, string name, Vector2 offset, Vector2? size = null, Vector2? anchor = null)
    {
        var box = Box(parent, name, anchor ?? Centre, offset, size ?? new Vector2(160, 96));
        return box.Add(new Button());
    }

    /// <summary>
    /// What the frame's canvases paint, each command with the alpha it shows at: layers are taken out and their
    /// fade multiplied into the commands inside them.
    /// </summary>
    public static DrawCommand[] Painted(EngineFixture run)
    {
        var painted = new List<DrawCommand>();
        var fades = new Stack<float>();
        var fade = 1f;
        foreach (var command in Collect(run).Items)
        {
            if (command.Kind == DrawKind.PushLayer)
            {
                fades.Push(fade);
                fade *= command.Colour.A;
            }
            else if (command.Kind == DrawKind.PopLayer)
            {
                fade = fades.Pop();
            }
            else
            {
                var shown = command;
                shown.Colour = command.Colour.WithAlpha(command.Colour.A * fade);
                painted.Add(shown);
            }
        }
        return [.. painted];
    }

    /// <summary>The commands a frame's canvases add, without painting them.</summary>
    public static DrawList Collect(EngineFixture run)
    {
        var list = new DrawList();
        run.Runtime.Service<UiLayer>().Collect(list);
        return list;
    }
}
