/*
 * Checks how FishAI_XiaochouSingle drives the speed of the Effect_Swim on the same node. A seed is
 * searched for first, then a headless scene runs eight seconds at 50 frames a second while the
 * speed is recorded after each step.
 */
namespace Korvani.Game.Fish.Tests;

public sealed class XiaochouTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_speed_change_that_overshoots_its_bound_is_held_on_the_bound_from_the_next_step(bool isDownCycle)
    {
        // A slow turn keeps the speed changing long after it has reached its bound.
        var seed = Enumerable.Range(1, 10_000).First(seed =>
        {
            // These draws must keep the order that InitRandom uses, or the seed found gives
            // another cycle. The NextDouble result is dropped, but the call moves the generator on
            // to the turn.
            var random = new SeededRandom(seed);
            var isDown = random.Next(0, 4) < 2;
            random.NextDouble();
            return isDown == isDownCycle && Math.Abs(random.GetRandomVal(-30, 30)) > 20;
        });
        Effect_Swim swimmer = null!;
        using var host = new HeadlessHost([new Scene("Sea", root =>
        {
            var fish = root.Child("Fish");
            swimmer = fish.Attach(new Effect_Swim { Speed = 10, RotateSpd = 10 });
            var darting = fish.Attach(new FishAI_XiaochouSingle { MaxSpeed = 20, Accel = 80 });
            darting.InitRandom(seed);
        })]);
        var player = new Driver(host);
        App.TargetFrameRate = 50;
        var bound = isDownCycle ? 0f : 20f;
        var speeds = new List<float>();
        for (var step = 0; step < 8 * 50; step++)
        {
            player.Frames();
            speeds.Add(swimmer.Speed);
        }

        Assert.Contains(bound, speeds);
        // One step beyond the bound is allowed; two in a row fail.
        var beyond = speeds.Select(speed => isDownCycle ? speed < bound : speed > bound).ToList();
        Assert.DoesNotContain(true, beyond.Zip(beyond.Skip(1), (first, next) => first && next));
    }
}
