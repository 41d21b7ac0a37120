using Tramello.Server;
using Tramello.Shell;

namespace Korvani.Game.Fish.Tests;

/// <summary>A signed-in player seated in a fish room where every fish the server sends is of one kind.</summary>
internal sealed class Room : IDisposable
{
    public Room(int onlyType, float credit = 1000, Action<FishService>? setUp = null, Fault? entryFault = null)
    {
        Rig = new Rig();
        Rig.SignInWithCredit(credit);
        if (entryFault is not null)
        {
            Rig.Server.Faults.Inject(NetMessageId.FishingEnterGame, entryFault);
        }

        var seed = Seed = Enumerable.Range(1, 100_000).First(seed => FishTable.Spawn(seed, isFreeGameOpen: true, isTurned: false).Kind?.TypeIndex == onlyType);
        Rig.Server.Core.Run(() =>
        {
            var service = Rig.Server.Core.Get<FishService>();
            setUp?.Invoke(service);
            var seeds = service.ScriptedSeeds;
            for (var i = 0; i < 10_000; i++)
            {
                seeds.Enqueue(seed);
            }
        });
        Rig.Open(GameScense.Nalvio);
        Play = new FishPlay(Rig);
        Play.Begin();
    }

    public Rig Rig { get; }

    /// <summary>The one seed the server sends for every fish.</summary>
    public int Seed { get; }

    public FishPlay Play { get; }

    public Gameflow Flow => Play.Flow;

    public FishPlayer Main => Flow.playerMain!;

    public List<C2S_FishingSelfKillFishMsg> Reports => Rig.Requests<C2S_FishingSelfKillFishMsg>();

    public string ShownCredit => Rig.Read($"Seats/Seat{Flow.MainPlayerID}/GunParent/Credit/Value");

    /// <summary>Raises the value from 1 by so many steps.</summary>
    public void RaiseValue(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Rig.Click($"Seats/Seat{Flow.MainPlayerID}/GunParent/Buttons/Up");
        }
    }

    /// <summary>Fires at the nearest fish with the next hit decided by the draw, and waits until all has settled.</summary>
    public void ShootWithDraw(float draw)
    {
        Rig.WaitFor<RandGenerator>().ScriptFloats(draw);
        Play.Shoot();
    }

    /// <summary>Reads the room's state on the server, between its own steps.</summary>
    public T OnServer<T>(Func<FishService, T> read) => Rig.Server.Core.Run(() => read(Rig.Server.Core.Get<FishService>()));

    public void Dispose() => Rig.Dispose();
}
