/*
 * Tests how a monster takes hits, dies and hurts the hunter, using a pair of them so that each hit
 * on A can be shown to leave B alone. A body hit is simulated by writing the target's name to the
 * static Hit_Body.name, a head shot by setting the flag on its own head receiver; the monster
 * picks either up when the host steps. Kill counts and the player's health are static as well, so
 * these tests share the Statics collection.
 */
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Animals;

[Collection("Statics")]
public sealed class MonsterTests
{
    /// <summary>
    /// The rifle is equipped through the beforeStart hook, so it is in place before the monsters
    /// start and Damash already reflects it when the fixture returns. Life is set afterwards on
    /// both, so they differ only in what a test does to them.
    /// </summary>
    private static TwoPredators<MonsterAgressive> Monsters(int gun, int life = 10)
    {
        var f = new TwoPredators<MonsterAgressive>(PredatorKit.Monster, beforeStart: w => w.Store.Equip(gun));
        f.A.life = f.B.life = life;
        return f;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(6, 4)]
    [InlineData(7, 5)]
    [InlineData(8, 1)] // no shop sells an eighth rifle: the hunt carries rifle 1
    public void A_body_hit_takes_the_rifle_s_damage_once_sets_off_the_reaction_and_shortens_the_life_bar(int gun, int damash)
    {
        var f = Monsters(gun);
        Assert.Equal(damash, f.A.Damash);
        Hit_Body.name = f.A.transformname;
        f.Host.Step();
        Assert.True(f.A.Ishit);
        Assert.Equal("Get Hit", f.A.D!.currentStateName);
        // The bar shows the share of life left: rifle 5 takes 3 from a life of 10, which leaves
        // 0.7. The highest damage in the table is 5, so no case kills and the kill count below can
        // stay at 0.
        Assert.Equal(1f - damash / 10f, f.A.LifeUI!.fillAmount, 3);
        Assert.Contains($"{damash} Ax", f.Host.Log.Recent);
        // One bullet counts once, however long the reaction lasts.
        f.Host.StepSeconds(1f);
        Assert.Equal(damash, f.A.numShot);
        // The name is cleared once the hit is taken. A test that wants another hit has to write it
        // again.
        Assert.Equal("", Hit_Body.name);
        f.Host.StepSeconds(0.5f);
        Assert.False(f.A.Ishit);
        Assert.Equal((0, false), (f.B.numShot, f.B.Ishit));
        Assert.Equal(0, DragonCounter.killedanimals);
    }

    [Fact]
    public void A_second_hit_during_the_reaction_counts_once_too_and_enough_hits_kill_by_the_body()
    {
        // Rifle 7 takes 5 a hit from a life of 15: two hits leave it standing, the third kills. A hit that kept
        // counting on every frame of the reaction would kill it with the second.
        var f = Monsters(gun: 7, life: 15);
        Hit_Body.name = f.A.transformname;
        f.Host.Step();
        // The second hit comes one frame after the first, while the reaction is still playing.
        // Both count, 5 + 5 = 10 of 15, and half a second of further frames adds nothing.
        Hit_Body.name = f.A.transformname;
        f.Host.StepSeconds(0.5f);
        Assert.Equal(10, f.A.numShot);
        Assert.False(f.A.death);
        Assert.Equal(0, DragonCounter.killedanimals);
        f.Host.StepSeconds(1f);
        Hit_Body.name = f.A.transformname;
        f.Host.StepSeconds(0.5f);
        Assert.Equal(15, f.A.numShot);
        Assert.True(f.A.death);
        Assert.Equal((1, 0), (DragonCounter.killedanimals, DragonCounter.headshoots));
        Assert.Equal("Die", f.A.D!.currentStateName);
        Assert.Equal(0f, f.A.LifeUI!.fillAmount);
        // A dead monster keeps no enabled collider on its own object.
        Assert.DoesNotContain(f.A.gameObject.GetComponents<Collider>(), c => c.enabled);
        Assert.False(f.B.death);
    }

    [Fact]
    public void A_head_shot_kills_at_once_and_counts_as_a_head_shot_and_a_kill()
    {
        var f = Monsters(gun: 1, life: 50);
        f.A.labelobject = ScoreLabel.Template(f.World);
        Assert.Equal(f.A.transformname, f.A.headhit!.headname);
        f.A.headhit.headshoot = true;
        f.Host.Step();
        Assert.True(f.A.death);
        // A head shot raises both counters, whereas the body kill above raises killedanimals
        // alone. Life plays no part: rifle 1 does 1 damage, yet a life of 50 ends in one step.
        Assert.Equal((1, 1), (DragonCounter.headshoots, DragonCounter.killedanimals));
        Assert.Contains(MonsterAgressive.HeadLabel, f.World.FindObjectsOfType<ScoreLabel>().Select(l => l.text));
        Assert.False(f.B.death);
    }

    [Fact]
    public void Each_monster_names_itself_with_a_number_of_its_own_and_its_head_and_body_answer_to_it()
    {
        var f = Monsters(gun: 1);
        Assert.NotEqual(f.A.transformname, f.B.transformname);
        Assert.Equal(("Beast A1", "Beast B2"), (f.A.transformname, f.B.transformname));
        Assert.Equal(f.B.transformname, f.B.headhit!.headname);
        Assert.Equal(f.B.transformname, f.B.myTransform!.gameObject.name);
    }

    [Fact]
    public void The_monster_drains_its_damage_per_second_whatever_the_frame_rate()
    {
        var f = Monsters(gun: 1);
        // An attack distance of 3 with the chase starting from 2 puts the hunter within reach from
        // the outset, so the two seconds are spent attacking and not running.
        f.A.distanceToAttack = 3f;
        f.ChaseFrom(f.A, 2f);
        f.Host.StepSeconds(2f);
        Assert.Equal(99f, PlayerHealth.playerhealth, 1);
        Assert.Equal("Claw Attack", f.A.D!.currentStateName);
    }
}
