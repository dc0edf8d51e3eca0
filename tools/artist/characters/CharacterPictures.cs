/*
 * Lists the recipes for character pictures, each a name paired with a function that makes a
 * character, strikes a pose and photographs it. The functions build their models only when they
 * are run. Portraits go through Shoot with a size alone, while citizens go through ShootFrame with
 * fixed framing, so their standing and walking pictures line up.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The pictures of the mascot, the chef and the citizens.</summary>
internal static class CharacterPictures
{
    /// <summary>
    /// Citizen derives its other framing numbers from this: 440 / 5 = 88, and the point (220, 418).
    /// </summary>
    private const int Frame = 440;
    /// <summary>
    /// Splits one stride of 360 degrees into phases 0, 90, 180 and 270, named from 1 to 4. The
    /// first repeats the phase of mayor_walk.
    /// </summary>
    private const int MayorFrames = 4;

    private static readonly Studio Street = Studio.Ground with { Tilt = 12, Turn = -46, OutlineWidth = 3 };

    /// <summary>
    /// Key becomes part of the picture's name, as in mayor_stand. Make is a function, so each
    /// recipe builds its own character.
    /// </summary>
    private static readonly (string Key, Func<Character> Make)[] Citizens =
    [
        ("mayor", Cast.Mayor),
        ("emma", Cast.Emma),
        ("jelly", Cast.ProfessorJelly),
        ("marsh", Cast.Marsh),
        ("cocoa", Cast.Cocoa),
        ("carl", Cast.CaramelCarl),
    ];

    public static IEnumerable<Recipe> Recipes =>
    [
        new("UI/mascot", () => Studio.Front.Shoot(MascotInCream(), 300, 286)),
        new("Hub/mascot", () => Portrait(Cast.Mascot().Strike(Pose.Cheering).TurnZ(-5), 600)),
        new("Social/chef", () => Portrait(Cast.Chef().Strike(Pose.Waving), 620)),
        .. Citizens.Select(citizen => Citizen($"{citizen.Key}_stand", citizen.Make, Pose.Standing)),
        .. Citizens.Select(citizen => Citizen($"{citizen.Key}_walk", citizen.Make, Pose.Walking(0))),
        .. Enumerable.Range(0, MayorFrames)
            .Select(i => Citizen($"mayor_walk_{i + 1}", Cast.Mayor, Pose.Walking(360f * i / MayorFrames))),
    ];

    /// <summary>Mostly face, since it is shown small.</summary>
    private static Shape MascotInCream() =>
        Cast.Mascot().Strike(Pose.Cheering with { RightHand = V(0.95f, 1.35f, 0.7f) }).TurnY(10).Above(1.1f)
        + Ornaments.Puff(Sugar).Scale(0.7f, 0.5f, 0.8f).Row(3, 0.62f).Move(0.1f, 1, 0.25f);

    private static Photo Portrait(Shape model, int size) =>
        (Studio.Front with { OutlineWidth = 3, Turn = -12 }).Shoot(model, size);

    /// <summary>Every pose shares one frame, so that the figure holds still as its pictures change.</summary>
    private static Recipe Citizen(string name, Func<Character> make, Pose pose) => new("Village/Citizens/" + name, () =>
        Street.ShootFrame(make()
            .Strike(pose, glance: -22), Frame, Frame, Frame / 5f, new SKPoint(Frame / 2f, Frame - 22)));
}
