using System.Net;
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>The live sections, and who is signed in on them.</summary>
public sealed class Sections
{
    private static readonly TimeSpan LifeWithoutLink = TimeSpan.FromMinutes(10);

    private readonly ServerCore core;
    private readonly Dictionary<string, Section> byCode = [];
    private readonly Dictionary<long, Section> byAccount = [];

    /// <summary>Each address's sections, those that lost their link longest ago first.</summary>
    private readonly Dictionary<IPAddress, List<Section>> byOrigin = [];

    internal Sections(ServerCore core) => this.core = core;

    public IEnumerable<Section> SignedIn => byAccount.Values;

    public Section? Of(long accountId) => byAccount.GetValueOrDefault(accountId);

    /// <summary>Signs a section in, and ends any other section of that account.</summary>
    public void SignIn(Section section, long accountId)
    {
        SignOut(section);
        if (Of(accountId) is { } other)
        {
            End(other);
        }

        section.SignedInAs = accountId;
        byAccount.Add(accountId, section);
        core.Notify(service => service.OnSignedIn(section));
    }

    public void SignOut(Section section)
    {
        NotifyIfSignedIn(section, service => service.OnSigningOut(section));
        if (section.SignedInAs is { } accountId)
        {
            byAccount.Remove(accountId);
            section.SignedInAs = null;
        }
    }

    /// <summary>Forgets a section and closes its link; its client comes back to be told to start afresh.</summary>
    public void End(Section section)
    {
        if (byCode.Remove(section.Code) && byOrigin[section.Origin].Remove(section) && byOrigin[section.Origin].Count == 0)
        {
            byOrigin.Remove(section.Origin);
        }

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

        var fresh = new Section(core.Turns, link.Origin) { Link = link };
        MakeRoomFor(fresh);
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
            var kept = byOrigin[section.Origin];
            kept.Remove(section);
            kept.Add(section);
            NotifyIfSignedIn(section, service => service.OnDisconnected(section));
        }
    }

    /// <summary>
    /// Forgets the section of the same address that lost its link longest ago, when the address keeps all it may: a client
    /// that opens section after section then holds no more than a few, and a player who comes back to one starts afresh.
    /// Signed-out sections go first, since anyone opens them at will, while each signed-in one takes an account of its own:
    /// a neighbour behind the same address then cannot end a player's sign-in by opening sections.
    /// </summary>
    private void MakeRoomFor(Section fresh)
    {
        if (byOrigin.TryGetValue(fresh.Origin, out var kept) && kept.Count >= core.Options.Links.SectionsPerAddress
            && (kept.Find(section => !section.IsConnected && !section.IsSignedIn) ?? kept.Find(section => !section.IsConnected))
                is { } oldest)
        {
            core.Refusals.Note(fresh.Origin, nameof(MakeRoomFor), $"Ended a section of {fresh.Origin}, which keeps {kept.Count}");
            End(oldest);
        }

        if (!byOrigin.TryGetValue(fresh.Origin, out kept))
        {
            byOrigin.Add(fresh.Origin, kept = []);
        }

        kept.Add(fresh);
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
