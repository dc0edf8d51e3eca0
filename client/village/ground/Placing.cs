namespace QuindleVimble.Client;

/// <summary>
/// The ghost of a piece that the player drags or taps across the ground, and the bar that says whether its spot is
/// free, until the spot is confirmed or the placing given up.
/// </summary>
internal sealed class Placing
{
    private static readonly (Color Shadow, Color Ghost, float Ok) Fits =
        (new(0.4f, 1, 0.5f, 0.75f), new(1, 1, 1, 0.92f), 1);

    private static readonly (Color Shadow, Color Ghost, float Ok) Blocked =
        (new(1, 0.3f, 0.35f, 0.8f), new(1, 0.6f, 0.6f, 0.8f), 0.45f);

    private readonly VillageScreen _village;
    private readonly VillageGrounds _grounds;
    private readonly Box _markers;
    private readonly Picture _shadow;
    private readonly Picture _picture;
    private readonly Picture _bar;
    private readonly Label _hint;
    private readonly Button _ok;

    public Placing(
        VillageScreen village,
        Box screen,
        VillageGrounds grounds,
        GroundPiece piece,
        string okLabel,
        Action<Vector2> done)
    {
        (_village, _grounds, Piece) = (village, grounds, piece);
        _markers = Ui.Rect(grounds.Square, "Placing").Fill();
        Ui.Rect(_markers, "tapToMove").Fill().Blocking().Add(new VillageTap(this));
        _shadow = Ui.Image(_markers, CandyArt.UiCircle, name: "shadow");
        _picture = Ui.Image(_markers, piece.Sprite, name: "ghost").Blocking().With(new VillageDrag(this));

        _bar = Ui.Image(screen, CandyArt.UiPill, VillageArt.Plate, "placeBar").Blocking();
        _hint = Ui.Text(_bar, "", size: 30).Anchor(0, 0.55f, 1, 1, l: 40, r: 40, t: 6).BestFit(20, 30);
        Ui.ArtButton(_bar, Art.Ui("btn_pink"), "Cancel", village.StopPlacing, 34, "cancel").AtBottom(-210, 52, 300, 84);
        _ok = Ui.ArtButton(_bar, Art.Ui("btn_green"), okLabel, () => Confirm(done), 34, "ok")
            .AtBottom(190, 52, 340, 84);

        Arrange();
        MoveGhost(piece.Spot);
    }

    /// <summary>The piece, at the spot where its ghost is.</summary>
    public GroundPiece Piece { get; private set; }

    /// <summary>Sets the bar above the footer.</summary>
    public void Arrange() => _bar.AtBottom(0, VillageFooter.Height(_village.Root.UiRoot.Size) + 95, 960, 170);

    public void End()
    {
        _markers.Destroy();
        _bar.Destroy();
    }

    private void Confirm(Action<Vector2> done)
    {
        MoveGhost(Piece.Spot);
        if (!_ok.Enabled)
            return;

        _village.StopPlacing();
        done(Piece.Spot);
    }

    private void MoveGhost(Vector2 spot)
    {
        Piece = Piece with { Spot = GroundSpace.Clamp(spot) };
        _picture.StandAt(Piece.Spot, Piece.Width);
        var (corner, span) = (_picture.AnchorMin, _picture.AnchorMax - _picture.AnchorMin);
        _shadow.Stretch(corner + span * new Vector2(0.06f, -0.05f), corner + span * new Vector2(0.94f, 0.09f));

        var obstacle = Piece.InTheWay(_village.Root.Progress.village);
        (_shadow.Color, _picture.Color, _ok.Opacity) = obstacle is null ? Fits : Blocked;
        _ok.Enabled = obstacle is null;
        _hint.Text = obstacle is null
            ? $"Drag the {Piece.Name} anywhere you like"
            : $"Too close to the {obstacle.Name}: drag it somewhere else";
    }

    /// <summary>Takes only clicks, so that a drag on the empty ground still scrolls it.</summary>
    private sealed class VillageTap(Placing placing) : Component, IClick
    {
        public void Clicked(PointerEvent pointer) => placing.MoveGhost(placing._grounds.ToGround(pointer.Position));
    }

    private sealed class VillageDrag(Placing placing) : Component, IDrag
    {
        /// <summary>The way from the pointer to the ghost's foot, kept throughout a drag.</summary>
        private Vector2 _grab;

        public void DragBegan(PointerEvent pointer) =>
            _grab = placing.Piece.Spot - placing._grounds.ToGround(pointer.Start);

        public void Dragged(PointerEvent pointer) =>
            placing.MoveGhost(placing._grounds.ToGround(pointer.Position) + _grab);
    }
}
