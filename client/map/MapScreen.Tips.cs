namespace QuindleVimble.Client;

internal sealed partial class MapScreen
{
    /// <summary>The tip of a level that brings something new, or none.</summary>
    public static string? Teach(int n) => n switch
    {
        1 => "Swap two candies to match 3 or more of the same colour.",
        5 => "Match on the cream quindle tiles to break them.",
        7 => "Match 4 in a row for a Striped candy: it clears a whole line!",
        8 => "Match 5 in a row to make a QUINDLE BLAST!\nSwap it with any candy to clear every candy of that colour.",
        10 or 51 => "Chocolate blocks break when you match right next to them.",
        12 => "Match in an L or T shape for a Wrapped candy: it blasts all around it.",
        17 => "Clear the candies under the cupcakes to bring them down to the bottom.",
        35 => "Swap two special candies together for a giant combo!",
        56 => "Frosting melts when you match next to it.",
        101 => "Candies frozen in ice can't move. Match them (or beside them) to crack the ice.",
        111 => "Quindle cubes crumble when you match beside them.",
        150 => "Caged candies can't move. Match them to open the cage.",
        161 => "Some blockers are thick: they take two hits.\nThe little dots show how many layers are left.",
        202 => "A gold lock! Match right next to it to open it.",
        204 => "Double cages: match the caged candy twice to set it free.",
        251 => "Crystals guard the board. Break them with matches beside them or with specials!",
        276 => "Break a cake and it bursts, clearing the candies around it.",
        301 => "Gold locks open one by one:\nevery 3 blockers or cages you remove opens the next gate.",
        501 => "New treats ahead: wafers and cupcakes.\n"
            + "Some candies start out special: fire them early to open the board!",
        521 => "Truffles and cream: break them with matches beside them.",
        524 => "A portal! When its exit empties, the candy on its entry jumps straight through.",
        551 => "Licorice twists and jam cookies: break them with matches beside them.",
        1001 => "Welcome to the Quindle Factory!\n"
            + "Conveyor belts carry their candies one step along the arrows after every move.",
        1010 => "The chocolate machine makes a chocolate block every few moves.\n"
            + "Match beside it 5 times to blow it up!",
        1025 => "The caramel mixer coats candies in chocolate too.\nIt takes 3 hits to break.",
        1050 => "The packager ships a candy box every time you match beside it.",
        1075 => "The candy press turns a candy beside it striped when you match next to it.",
        1100 => "Robot docks make a delivery when you match beside them.",
        1150 => "Match beside the terminal to power the factory.\nA pipe switch turns every belt around!",
        1504 => "The candy machine wraps candies in hard candy. Break it to stop it!",
        1508 => "The cake machine bakes cake blocks onto the board.",
        _ => null,
    };
}
