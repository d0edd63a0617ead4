using Orvo.App.Services;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoNetwork;

namespace Orvo.App.Shell.Screens.Privacy;

/// <summary>
/// The privacy statement, and a grown-up's two requests about the data the service holds for this device: a
/// copy, or its erasure. The grown-up chooses one, types an e-mail address, and the screen shows whether the
/// service took the request; every failure, an unanswered request too, ends in the same failure words. A
/// refusal or a missing line is the family's network, not a fault of the app, so it is logged as a warning.
/// </summary>
public sealed class PrivacyStatementView : SceneMenuStateView
{
    const string Tag = "GDPR";
    const string Step = nameof(PrivacyStatementView);

    DataRequestType requestType = DataRequestType.None;
    string emailInput = "";

    public SceneObject? ForgetMeSuccess { get; set; }

    public SceneObject? UserDataSuccess { get; set; }

    public SceneObject? EmailEntryFail { get; set; }

    public SceneObject? ResponseWait { get; set; }

    public SceneObject? EmailEntry { get; set; }

    public List<SceneObject> GDPRButtons { get; } = [];

    public TextField? emailInputField { get; set; }

    /// <summary>The shape gate in front of the mail to the makers.</summary>
    public ParentalGate.ShapesParentalGate? ParentalGate { get; set; }

    /// <summary>The backend, the sign-in and the device, handed over by the mediator.</summary>
    public CoreServices? Core { get; set; }

    public DataRequestType RequestType => requestType;

    protected override void OnFirstFrame()
    {
        if (emailInputField is not null)
            emailInputField.Submitted += SendDataRequest;
    }

    protected override void OnDestroyed()
    {
        if (emailInputField is not null)
            emailInputField.Submitted -= SendDataRequest;
        base.OnDestroyed();
    }

    public void SetGetDataRequestType() => Choose(DataRequestType.GET_DATA);

    public void SetForgetDataRequestType() => Choose(DataRequestType.FORGET_DATA);

    void Choose(DataRequestType type)
    {
        requestType = type;
        foreach (var result in new[] { ForgetMeSuccess, UserDataSuccess, EmailEntryFail })
            result?.SetActive(false);
        EmailEntry?.SetActive(true);
        emailInputField?.Focus();
    }

    /// <summary>Closes the e-mail entry without asking anything.</summary>
    public void CancelEntry()
    {
        emailInputField?.Blur();
        EmailEntry?.SetActive(false);
    }

    /// <summary>The send button's way in: what the field holds.</summary>
    public void SendTyped() => SendDataRequest(emailInputField?.Value ?? "");

    public void SendDataRequest(string? email)
    {
        // What can't be an address fails here, as the service would refuse it anyway.
        if (string.IsNullOrWhiteSpace(email) || !System.Net.Mail.MailAddress.TryCreate(email.Trim(), out _))
        {
            DisplayRequestResult(false);
            return;
        }
        emailInput = email.Trim();
        if (emailInputField is not null)
        {
            emailInputField.Value = "";
            emailInputField.Blur();
        }
        EmailEntry?.SetActive(false);
        ResponseWait?.SetActive(true);
        if (Core is null)
            SendDataRequest(false);
        else
            Core.Web.CheckConnectionToOrvoBackend(SendDataRequest);
    }

    void SendDataRequest(bool hasConnection)
    {
        if (!this.Exists())
            return;
        if (!hasConnection || Core is null)
        {
            Runtime.Log.Warning(Tag, Step, $"Unable to send data request, no connection to OrvoBackendFound");
            DisplayRequestResult(false);
            return;
        }
        if (requestType is not (DataRequestType.GET_DATA or DataRequestType.FORGET_DATA))
        {
            Runtime.Log.Error(Tag, Step, $"Request type not initialized. Aborting request.");
            DisplayRequestResult(false);
            return;
        }
        var address = requestType == DataRequestType.GET_DATA ? Core.Constants.ORVO_RIGHTS_END_POINT_DATA_ACCEESS : Core.Constants.ORVO_RIGHTS_END_POINT_FORGET;
        if (Body() is not { } body)
        {
            DisplayRequestResult(false);
            return;
        }
        Core.Web.PostRequest(address, body, SendDataRequestCallback, false, 1, NoAnswer);
    }

    string? Body()
    {
        if (Core!.Identity.GetNimbrelUserID() is not { Length: > 0 } userId)
        {
            Runtime.Log.Warning(Tag, Step, $"Unable to generate UserRightsRequest. There is no signed-in anonymous user.");
            return null;
        }
        return new UserRightsRequest
        {
            email = emailInput,
            nimbrel_anon = userId,
            nimbrel_kin_log = "",
            device_id = Runtime.Platform.Find<Orvo.Engine.Platform.IDeviceInfo>()?.UniqueId ?? "",
        }.ToJson();
    }

    void SendDataRequestCallback(int status, string response, string request)
    {
        if (!this.Exists())
            return;
        var success = status == 200;
        if (success)
            Runtime.Log.Info(Tag, Step, $"{requestType} request successfull");
        else
        {
            Runtime.Log.Warning(Tag, Step, $"{requestType} request failed. HttpStatusCode: {OrvoCore.HttpStatusName.Of(status)}");
            Runtime.Log.Warning(Tag, Step, $"Response recieved: {response}");
        }
        DisplayRequestResult(success);
    }

    /// <summary>A request that got no answer at all fails like any other, rather than leaving the grown-up waiting.</summary>
    void NoAnswer(string reason)
    {
        if (!this.Exists())
            return;
        Runtime.Log.Warning(Tag, Step, $"{requestType} request got no answer: {reason}");
        DisplayRequestResult(false);
    }

    public void DisplayRequestResult(bool success)
    {
        emailInput = "";
        ResponseWait?.SetActive(false);
        var done = requestType == DataRequestType.FORGET_DATA ? ForgetMeSuccess : UserDataSuccess;
        done?.SetActive(success);
        EmailEntryFail?.SetActive(!success);
    }
}
