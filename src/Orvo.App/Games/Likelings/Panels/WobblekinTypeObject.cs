using Orvo.Engine.Scenes;

namespace QarvLikelings;

/// <summary>One Wobblekin's thank-you: the character shown, its words (a text key) and the sound it makes.</summary>
public sealed record WobblekinTypeObject(WobblekinType type, SceneObject characterObject, string headerMessage, string soundEffectThankyouName);
