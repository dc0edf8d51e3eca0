using System.Runtime.InteropServices;

namespace QuindleVimble.Rules;

/// <summary>The layers of one cell, under or around its piece. They stay when the piece moves.</summary>
[StructLayout(LayoutKind.Auto)]
public record struct Overlay
{
    /// <summary>The values of <see cref="CageKind"/>.</summary>
    public const byte Bars = 0, IceBlock = 1, Chains = 2;

    /// <summary>The number of values of <see cref="CageKind"/> that goals tell apart.</summary>
    public const int CageKinds = 3;

    /// <summary>Layers of ice.</summary>
    public int Ice;

    public bool Sand;

    /// <summary>A treasure lies under the sand.</summary>
    public bool Treasure;

    public bool Lava;

    /// <summary>Layers of floor tile.</summary>
    public int Tile;

    /// <summary>The hits that the cage still takes. A caged piece matches, but does not move.</summary>
    public int Cage;

    /// <summary><see cref="Bars"/>, <see cref="IceBlock"/> or <see cref="Chains"/>.</summary>
    public byte CageKind;

    /// <summary>A key lies under the piece.</summary>
    public bool Key;
}
