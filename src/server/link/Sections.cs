using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>The live sections, and who is signed in on them.</summary>
public sealed class Sections
{
    private static readonly TimeSpan LifeWithoutLink = TimeSpan.FromMinutes(10);

    private readonly ServerCore core;
    private readonly Dictionary<string, Section> byCode = [];

    internal Sections(ServerCore core) => this.core = core;

    public IEnumerable<Section> SignedIn => byCode.Values.Where(section => section.IsSignedIn);

    public Section? Of(long accountId) => byCode.Values.FirstOrDefault(section => section.SignedInAs == accountId);

    /// <summary>Signs a section in, and ends any other section of that account.</summary>
    public void SignIn(Section section, long accountId)
    {
        SignOut(section);
        if (Of(accountId) is { } other)
        {
            End(other);
        }

        section.SignedInAs = accountId;
        core.Notify(service => service.OnSignedIn(section));
    }

    public void SignOut(Section section)
    {
        NotifyIfSignedIn(section, service => service.OnSigningOut(section));
        section.SignedInAs = null;
    }

    /// <summary>Forgets a section and closes its link; its client comes back to be told to start afresh.</summary>
    public void End(Section section)
    {
        byCode.Remove(section.Code);
        section.Expiry?.Cancel();
        section.Link?.Close();
        section.Link = null;
        SignOut(section);
    }

    internal Section WithCode(string code) => byCode[code];

    internal void EndAll() => byCode.Values.ToList().ForEach(End);

    internal S2C_CheckSectionIdReplyMsg Check(Link link, string code)
    {
        if (link.Section is { } own)
        {
            return new(own.Code, NeedReInit: false);
        }

        if (byCode.TryGetValue(code, out var known))
        {
            Resume(known, link);
            return new(known.Code, NeedReInit: false);
        }

        var fresh = new Section(core.Turns) { Link = link };
        link.Section = fresh;
        byCode.Add(fresh.Code, fresh);
        return new(fresh.Code, NeedReInit: code != "");
    }

    internal void Detach(Link link)
    {
        if (link.Section is { } section && section.Link == link)
        {
            link.Close();
            section.Link = null;
            section.Expiry = new Alarm(core, LifeWithoutLink, () => End(section));
            NotifyIfSignedIn(section, service => service.OnDisconnected(section));
        }
    }

    private void Resume(Section section, Link link)
    {
        if (section.Link is { } older)
        {
            Detach(older);
        }

        section.Expiry?.Cancel();
        section.Link = link;
        section.AwaitsResend = true;
        link.Section = section;
        NotifyIfSignedIn(section, service => service.OnResumed(section));
    }

    private void NotifyIfSignedIn(Section section, Action<Service> hook)
    {
        if (section.IsSignedIn)
        {
            core.Notify(hook);
        }
    }
}
