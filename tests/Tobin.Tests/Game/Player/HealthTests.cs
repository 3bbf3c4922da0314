/*
 * Checks how the hero loses and regains health: blows, a fall, regeneration, health packs and the
 * flashes that show a hit. Each test opens the FiringRange, with saved gear where the maximum
 * matters, applies damage directly or lets him fall, and reads the health component after
 * stepping. He has 170 health without gear that raises it.
 */
using static Tobin.Tests.FiringRange;

namespace Tobin.Tests;

public class HealthTests
{
    [Fact]
    public void HeDiesOnceAtZeroAndDropsHisGun()
    {
        using var game = Open();
        var gun = game.Gun().Entity;
        // 70.5 is left, and the text shows 70, so the half is not rounded up.
        game.Health().TakeDamage(99.5f);
        Assert.Equal("70", game.Health().healthText?.Text);
        game.Health().TakeDamage(70.5f);
        // He is already at zero, so this blow must neither push his health below it nor end the
        // game a second time.
        game.Health().TakeDamage(10f);
        game.Run(2f);

        Assert.Single(game.Log, "GAME OVER");
        Assert.Equal(0f, game.Health().currentHealth);
        Assert.InRange(gun.Position.Y, -0.05f, 0.4f);
    }

    /// <summary>
    /// The number is the height of the deck's top. From a start at 10 he comes to rest at 9.1 and
    /// lives, but on the way to 8.9 he passes nine and dies.
    /// </summary>
    [Theory]
    [InlineData(9.1f, 170f)]
    [InlineData(8.9f, 0f)]
    public void OnTheBridgeFallingToNineMetresKills(float deck, float health)
    {
        using var game = Open(level: 11, populate: kit =>
        {
            kit.Scene.Block("Deck", new Vector3(0f, deck - 0.5f, 0f), new Vector3(4f, 1f, 4f));
            kit.Hero.Entity.Position = new Vector3(0f, 10f, 0f);
        });
        game.Run(1f);

        Assert.Equal(health, game.Health().currentHealth);
    }

    /// <summary>
    /// Toughness raises the maximum to 195, a third of which is 65. The offer comes at exactly 65
    /// but not at 66, and on level 3 not even at 10.
    /// </summary>
    [Theory]
    [InlineData(4, 66f, false)]
    [InlineData(4, 65f, true)]
    [InlineData(3, 10f, false)]
    public void AHealthPackIsOfferedAtAThirdFromTheFourthLevelOn(int reached, float left, bool isOffered)
    {
        using var game = Open(Wearing(ItemType.Skill_Toughness).With("levelReached", reached));
        game.Health().TakeDamage(195f - left);
        game.Step();

        Assert.Equal(isOffered, game.App.Shared<PauseMenu.Statics>().gameIsPaused);
        Assert.Equal(isOffered ? 1 : 0, game.Sent("Start_Tutorial_HealthPack"));
    }

    [Fact]
    public void RegenerationAndPacksHealUpToTheMaximum()
    {
        using var game = Open(Wearing(ItemType.Skill_HealthRegen));
        game.Health().TakeDamage(20f);
        game.Run(20f);
        // He regains about 5 in 20 seconds, from 150 to 155, so a quarter of a point a second.
        Assert.InRange(game.Health().currentHealth, 154.7f, 155.3f);

        game.Health().AddHealthPack();
        // The pack must stop at the maximum of 170.
        Assert.Equal(170f, game.Health().currentHealth);
    }

    [Fact]
    public void OverlappingFlashesEndInHisOwnColours()
    {
        using var game = Open();
        var player = game.Scene.Require<Player>();
        var gun = game.Gun().Entity.Require<MeshRenderer>();
        var own = gun.Material;
        player.Flash();
        // This flash begins while the first still covers his colours. If it took those for his
        // own, he would be left in them.
        player.FlashRed();
        Assert.NotEqual(own, gun.Material);

        game.Run(1.6f);
        Assert.Equal(own, gun.Material);
    }
}
