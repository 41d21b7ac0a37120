using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>In local play no phone gets the server's text message, so this shows it for as long as a form asks for it.</summary>
public sealed class SmsBanner : Component
{
    private const float LeastSeconds = 3;
    private const float CheckSeconds = 0.25f;
    private const float FadeSeconds = 0.2f;

    /// <summary>Replaces the banner of any earlier message. Call it on the main thread.</summary>
    public static void Show(string number, string code)
    {
        Scenes.Find<SmsBanner>()?.Node.Destroy();
        SmsBannerView.Build(Scenes.Root, number, code);
    }

    protected override void OnStart() => Run(StayWhileNeeded());

    private IEnumerator<Wait> StayWhileNeeded()
    {
        yield return Wait.Seconds(LeastSeconds);
        while (Scenes.Find<PasswordForm>() is not null)
        {
            yield return Wait.Seconds(CheckSeconds);
        }

        Node.FadeTo(0, FadeSeconds).Then(Node.Destroy);
    }
}
