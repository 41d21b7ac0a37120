namespace Korvani.Game.Fish;

/// <summary>The ice over the field while a freeze lasts; it melts away in its last two seconds.</summary>
public sealed class IceOverlay : Component
{
    private const float MeltSeconds = 2;

    public void Melt() => Node.FadeTo(0, MeltSeconds, Ease.InQuad).Then(Node.Destroy);

    protected override void OnStart()
    {
        Node.Alpha = 0;
        Node.FadeTo(1, 0.4f);
    }
}
