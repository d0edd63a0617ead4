using Orvo.Engine;
using Orvo.Engine.Routines;

namespace OrvoCore;

/// <summary>
/// The anonymous sign-in of this run. It holds the user id that every analytics event carries. The sign-in's
/// result is taken on the main thread: the id is stored before the flag that says it is there.
/// </summary>
public sealed class OrvoNimbrelManager(Runtime runtime, ICloudIdentity nimbrelAuth)
{
    const string Tag = nameof(OrvoNimbrelManager);

    public ICloudIdentity Auth => nimbrelAuth;

    public CloudUser? nimbrelUser { get; private set; }

    public string? nimbrelUserID { get; private set; }

    public bool hasInitialized { get; private set; }

    /// <summary>Raised on the main thread when a sign-in has succeeded.</summary>
    public event Action? SignedIn;

    public string? GetNimbrelUserID() => nimbrelUserID;

    public bool HasNimbrelInitialized() => hasInitialized;

    public void InitializeNimbrelAuth() => InitializeNimbrelAuth(null);

    public void InitializeNimbrelAuth(Action? callback)
    {
        Task<CloudUser> signIn;
        try
        {
            signIn = nimbrelAuth.SignInAnonymously();
        }
        catch (Exception error)
        {
            runtime.Log.Error(Tag, "InitializeNimbrelAuth", $"Something went wrong while initializing nimbrel, see caught exception below: {error}");
            return;
        }
        runtime.Routines.Start(AwaitSignIn(signIn, callback));
    }

    IEnumerator<Wait?> AwaitSignIn(Task<CloudUser> signIn, Action? callback)
    {
        yield return Wait.For(signIn);
        if (signIn.IsCanceled)
        {
            hasInitialized = false;
            runtime.Log.Warning(Tag, "SignIn", "SignInAnonymouslyAsync was canceled.");
            yield break;
        }
        if (signIn.IsFaulted)
        {
            hasInitialized = false;
            runtime.Log.Warning(Tag, "SignIn", $"SignInAnonymouslyAsync encountered an error: {signIn.Exception!.GetBaseException().Message}");
            yield break;
        }
        nimbrelUser = signIn.Result;
        nimbrelUserID = signIn.Result.UserId;
        hasInitialized = true;
        callback?.Invoke();
        SignedIn?.Invoke();
        runtime.Log.Info(Tag, "SignIn", $"User signed in successfully: {nimbrelUser.DisplayName} ({nimbrelUserID})");
    }
}
