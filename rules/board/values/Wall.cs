namespace QuindleVimble.Rules;

/// <summary>
/// The kinds of piece that stand fixed on a designed board: plain walls, then machines, then devices.
/// </summary>
public enum Wall : byte
{
    None,
    Chocolate,
    Frosting,
    QuindleCube,
    Honeycomb,
    Licorice,
    Cake,
    Crystal,
    Lock,
    Wafer,
    Cupcake,
    Truffle,
    Cream,
    Jelly,
    HardCandy,
    CakeBlock,

    ChocoMachine,
    CaramelMixer,
    CandyMachine,
    CakeMachine,

    Packager,
    Press,
    Robot,
    Terminal,
    Switch,
}
