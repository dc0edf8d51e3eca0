namespace QuindleVimble.Client;

/// <summary>What stands and walks on the ground: the buildings and decorations in depth order, and the citizens.</summary>
internal sealed class VillagePieces
{
    private const int MostWalkFrames = 4;

    private readonly VillageScreen _screen;
    private readonly Box _standing;
    private readonly Box _plates;
    private readonly BuildingView[] _views;
    private readonly List<(GroundPiece Piece, Picture Picture)> _decor = [];

    /// <summary>Only to tell when the cloud's copy has replaced the record that the decorations came from.</summary>
    private VillageState? _decorSource;

    public VillagePieces(VillageScreen screen, Box square)
    {
        _screen = screen;
        _standing = Ui.Rect(square, "Standing").Fill();
        _plates = Ui.Rect(square, "Plates").Fill();
        _views = [.. Village.Buildings.Select(info => new BuildingView(info, _standing, _plates, () => screen.Open(info.Id)))];
        BuildCitizens(Ui.Rect(square, "Citizens").Fill());
    }

    private PlayerProgress Progress => _screen.Root.Progress;

    /// <summary>Lifts the name plates over all that has been put on the ground, so that night doesn't dim them.</summary>
    public void RaisePlates() => _plates.BringToFront();

    /// <param name="inHand">The piece that is being placed, if one is. Its ghost stands in for it.</param>
    public void Refresh(GroundPiece? inHand)
    {
        if (_decorSource != Progress.village)
            BuildDecor();
        foreach (var (piece, picture) in _decor)
            picture.Active = piece.DecorIndex != inHand?.DecorIndex;

        bool changed = false;
        foreach (var view in _views)
            changed |= view.Refresh(Progress, inHand);
        if (changed)
            SortStanding();
    }

    public void BuildDecor()
    {
        foreach (var (_, picture) in _decor)
            picture.Destroy();
        _decor.Clear();

        _decorSource = Progress.village;
        foreach (var piece in GroundPiece.Decorations(_decorSource))
        {
            if (piece is not { Sprite: { } sprite, DecorIndex: { } index })
                continue;

            var picture = Ui.Image(_standing, sprite, name: "decor_" + _decorSource.decorKeys[index]);
            _decor.Add((piece, picture.StandAt(piece.Spot, piece.Width).OnClick(() => _screen.DecorCard(index))));
        }

        SortStanding();
    }

    /// <summary>A piece's foot is its lower anchor, and a piece lower on the ground stands in front.</summary>
    private void SortStanding()
    {
        foreach (var piece in _standing.Children.Cast<Box>().OrderByDescending(piece => piece.AnchorMin.Y))
            piece.BringToFront();
    }

    private void BuildCitizens(Box layer)
    {
        foreach (var citizen in Citizens.All)
        {
            if (Citizens.Arrived(Progress, citizen.Id) && VillageArt.Citizen(citizen.Id) is { } standing)
                AddCitizen(layer, citizen, standing);
        }
    }

    private void AddCitizen(Box layer, CitizenInfo citizen, Sprite standing)
    {
        var (from, to) = VillageScreen.Walks[(int)citizen.Id];
        var frames = Enumerable.Range(1, MostWalkFrames).Select(frame => VillageArt.Citizen(citizen.Id, $"walk_{frame}"));
        var image = Ui.Icon(layer, standing, citizen.Key).Pivoted(0.5f, 0).OnClick(() => _screen.Citizen(citizen.Id));
        image.Add(new VillageWalker(image, GroundSpace.AnchorOf(from), GroundSpace.AnchorOf(to))
        {
            Stand = standing,
            Walk = VillageArt.Citizen(citizen.Id, "walk"),
            Frames = [.. frames.OfType<Sprite>()],
        });
    }
}
