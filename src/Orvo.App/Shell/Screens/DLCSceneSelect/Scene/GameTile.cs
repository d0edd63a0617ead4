using Orvo.App.Kit.Scenery;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.DLCSceneSelect.Scene;

/// <summary>
/// One tile of the carousel as it is drawn: the container it plays, the texts of its name and its line, its
/// place and colour, and the cast at its kind of play.
/// </summary>
public sealed record GameTile(string GameId, string NameKey, string Name, string LineKey, string Line, Place Place, Colour Colour, Func<IEnumerable<SceneObject>> Cast);
