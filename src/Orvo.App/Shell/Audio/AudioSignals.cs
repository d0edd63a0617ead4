using Orvo.Injection;

namespace Orvo.App.Shell.Audio;

/// <summary>Plays a piece of music by name ("None" plays nothing).</summary>
public sealed class PlayOrvoBGMSignal : Signal<string>;

/// <summary>Plays a sound effect by name ("None" plays nothing).</summary>
public sealed class PlayOrvoSFXSignal : Signal<string>;

/// <summary>Starts a looping sound effect by name ("None" plays nothing).</summary>
public sealed class PlayOrvoSFXLoopSignal : Signal<string>;

/// <summary>Stops every looping sound effect at once.</summary>
public sealed class StopOrvoSFXLoopsSignal : Signal;
