namespace QuindleVimble.Client;

// Nothing in the save changes while a piece is being placed: only the confirmation does that.
internal sealed partial class VillageScreen
{
    private Placing? _place;

    /// <summary>Lets the player choose where a new building goes. It is paid for when the spot is confirmed.</summary>
    public void StartBuilding(BuildingId id) => StartPlace(GroundPiece.Of(State, id), "Build here", spot =>
    {
        if (!Village.Upgrade(root.Progress, id, GameRoot.Now))
        {
            Toast("Not enough to build it any more.");
            return;
        }

        SetDown(id, spot);
        Celebrate(id);
    });

    public void MoveBuilding(BuildingId id) =>
        StartPlace(GroundPiece.Of(State, id), "Move here", spot => SetDown(id, spot));

    /// <summary>Lets the player place a decoration from storage, starting in the middle of the screen.</summary>
    public void StartPlacing(string key)
    {
        if (GroundPiece.Stored(key, _grounds.ScreenMiddle) is not { } piece)
            return;

        StartPlace(piece, "Place here", spot =>
        {
            if (Decor.Place(State, key, spot.X, spot.Y) < 0)
                return;

            SaveDecor();
            Toast($"{piece.Name} placed!");
        });
    }

    public void MoveDecor(int index) => StartPlace(GroundPiece.Placed(State, index), "Move here", spot =>
    {
        Decor.Move(State, index, spot.X, spot.Y);
        SaveDecor();
    });

    public void StoreDecor(int index)
    {
        Decor.Store(State, index);
        SaveDecor();
    }

    /// <summary>Ends the placing, if one runs, and leaves everything where it was.</summary>
    public void StopPlacing()
    {
        _place?.End();
        _place = null;
        Refresh();
    }

    private void StartPlace(GroundPiece? piece, string okLabel, Action<Vector2> done)
    {
        StopPlacing();
        if (_rt is null || piece?.Sprite is null)
            return;

        if (piece.Building is not null)
            FocusOnX(piece.Spot.X);
        _place = new Placing(this, _rt, _grounds, piece, okLabel, done);
        Refresh();
    }

    private void SetDown(BuildingId id, Vector2 spot)
    {
        Village.Move(State, id, spot.X, spot.Y);
        root.Save();
        Refresh();
    }

    private void SaveDecor()
    {
        root.Save();
        _pieces.BuildDecor();
    }
}
