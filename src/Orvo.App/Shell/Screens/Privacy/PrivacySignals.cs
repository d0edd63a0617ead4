using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Privacy;

/// <summary>The grown-up agreed: the agreement is recorded.</summary>
public sealed class PermissionSeenSignal : Signal;

/// <summary>Sets up the push messages; the agreement screen holds it but doesn't send it.</summary>
public sealed class SetupTrackingServicesSignal : Signal;
