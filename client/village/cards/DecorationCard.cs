/*
 * Shows one placed decoration and sends it to be moved or stored. Both buttons close the card
 * first and then act on the index taken when the card was made.
 */
namespace QuindleVimble.Client;

/// <summary>A placed decoration, to be moved or put away.</summary>
internal sealed class DecorationCard(VillageScreen screen, GroundPiece piece) : VillageCard(screen)
{
    /// <summary>
    /// Value throws when the piece has no DecorIndex, so this card may be made only for a
    /// decoration.
    /// </summary>
    private readonly int _index = piece.DecorIndex!.Value;

    protected override string Title => piece.Name;
    protected override float Height => 1000;

    protected override void Build()
    {
        Ui.Icon(Card, piece.Sprite, "pic").AtTop(0, 330, 300, 280);
        Green("Move", 40, CloseThen(() => View.MoveDecor(_index))).AtBottom(0, 380, 420, 110);
        Blue("Move to storage", 36, CloseThen(Store)).AtBottom(0, 250, 520, 110);
        CloseButton().AtBottom(0, 100, 320, 100);
    }

    private void Store()
    {
        View.StoreDecor(_index);
        View.Toast($"{piece.Name} is in storage (Build > Decorations to place it again)");
    }
}
