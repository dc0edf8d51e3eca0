/*
 * Checks that obstacles have a sprite at strengths 1 to 9 and that a machine's picture changes as
 * it weakens.
 */
namespace QuindleVimble.Client.Tests;

public sealed class StageArtTests : EngineTest
{
    [Fact]
    public void Every_obstacle_has_a_picture_at_every_strength()
    {
        foreach (int strength in Enumerable.Range(1, 9))
        {
            // GetValues sorts by number, so Skip(1) leaves out the lowest Wall.
            Assert.All(Enum.GetValues<Wall>().Skip(1), kind => Assert.NotNull(StageArt.Wall(kind, strength).Sprite));
            Assert.All([0, 1, 2], kind => Assert.NotNull(StageArt.Cage(kind, strength).Sprite));
        }
    }

    /// <summary>
    /// The chocolate machine's picture is 5 less its strength: 3 gives 2 and 1 gives 4, while 9
    /// stops at 0.
    /// </summary>
    [Theory]
    [InlineData(Wall.ChocoMachine, 9, "choco_machine_0")]
    [InlineData(Wall.ChocoMachine, 3, "choco_machine_2")]
    [InlineData(Wall.ChocoMachine, 1, "choco_machine_4")]
    [InlineData(Wall.CaramelMixer, 2, "caramel_mixer_1")]
    public void A_machine_looks_more_broken_with_each_hit(Wall kind, int hp, string picture) =>
        Assert.Equal(picture, StageArt.Wall(kind, hp).Sprite?.Name);
}
