using Orvo.App.Shell.Widgets.Components;
using Orvo.Engine.Drawing;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// The garden's own cross-promotion card, the shell's card under the garden's name: it shows another app's
/// picture and name, slides in half a second after it starts and leaves on request. No context binds it and
/// nothing sets it up; it waits for a garden screen that offers another app.
/// </summary>
public sealed class FossikaCrossPromotionView : CrossPromotionView;

/// <summary>One app the garden's card can show.</summary>
public sealed record FossikaCrossPromotionImage(string Id, string Name, Picture Sprite) : CrossPromotionImage(Id, Name, Sprite);
