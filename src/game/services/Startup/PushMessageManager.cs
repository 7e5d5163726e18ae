namespace Purlwick.Game.Services;

/// <summary>Registers for push messages, which are only logged, and starts the remote configuration.</summary>
public sealed class PushMessageManager : Manager<PushMessageManager>
{
    private const int ShownTokenLength = 4;

    private readonly IPushService push = Engine.Current.Get<IPushService>();
    private string token = "TokenNotGenerated";

    /// <summary>For developers. The token is a secret, so only its beginning is shown.</summary>
    public async Task FetchToken()
    {
        if (await push.GetToken().OrNull("The push token was not fetched") is not { } fetched)
            return;

        token = fetched;
        Log.Info("PushTokenManager: " + Shortened(token));
        GameManager.instance.DoTextFloating($"Push token: {Shortened(token)}");
    }

    /// <summary>For developers: opens a mail that holds the token.</summary>
    public void SendMail()
    {
        string recipientEmail = Settings.Get<LinkSettings>().DeveloperEmail;
        if (Addresses.MailTo(recipientEmail, "Testmail of GetToken", $"Token is : \n{token}") is { } mail)
            Addresses.Open(mail);
    }

    protected override void Start() => Register().Forget();

    private static string Shortened(string secret) => secret[..Math.Min(ShownTokenLength, secret.Length)] + "...";

    private async Task Register()
    {
        if (!await Engine.Current.Get<ICloudCore>().CheckDependencies().Succeeds("Push messaging is off"))
            return;

        AB_Test_RemoteManger.instance.InitAB_Testing().Forget();
        push.TokenReceived += received => Log.Info("Received Registration Token: " + Shortened(received));
        push.MessageReceived += sender => Log.Info($"Received a new message from: {sender}");
        push.Start();
    }
}
