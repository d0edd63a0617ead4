using Orvo.App.Shell.Screens;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking.Planes;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The view of a screen that looks at the floor through the camera. When its screen is set up it makes sure
/// the run knows whether the device can do that, then either switches the AR root on with its session or
/// shows the fallback in its place: after the check exactly one of the two is shown.
/// </summary>
public abstract class ARBaseView : SceneMenuStateView
{
    public const string NotSupportedLine = "AR NOT SUPORTED";

    /// <summary>The floor tracking session on the view's own object.</summary>
    protected ArSessionBehaviour? m_Session { get; private set; }

    /// <summary>The AR root: the session origin, with the AR camera under it.</summary>
    public SceneObject? ar_Object { get; set; }

    /// <summary>What the child sees where the device can't place a room on the floor.</summary>
    public SceneObject? noARView { get; set; }

    /// <summary>The run's answer, shared by every AR screen.</summary>
    public ARSupport Support => Runtime.Service<ARSupport>();

    public bool AR_SUPPORTED => Support.AR_SUPPORTED;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Session = Object.Get<ArSessionBehaviour>();
    }

    /// <summary>Checks again for this screen (waiting for the run's check when it is unfinished) and shows the result.</summary>
    public Routine CheckSuportedTech() => StartRoutine(SupportCheck());

    IEnumerator<Wait?> SupportCheck()
    {
        var state = Runtime.Service<ArSession>().State;
        if (!Support.hasCheckedForARCompatibility || state is ArSessionState.None or ArSessionState.Ready)
        {
            if (Support.S_CheckSuportedTech() is { } check)
                yield return Wait.For(check);
        }
        if (AR_SUPPORTED)
        {
            ar_Object?.SetActive(true);
            if (m_Session is not null)
                m_Session.Enabled = true;
        }
        else
        {
            ARNotSupported();
        }
    }

    public void ARNotSupported()
    {
        noARView?.SetActive(true);
        ar_Object?.SetActive(false);
        if (m_Session is not null)
            m_Session.Enabled = false;
        Runtime.Log.Info(nameof(ARBaseView), nameof(ARNotSupported), NotSupportedLine);
    }
}
