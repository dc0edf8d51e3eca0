namespace QuindleVimble.Client;

/// <summary>
/// What stands and walks on the ground: buildings and decorations in depth order, and the citizens in front of them.
/// </summary>
internal sealed class VillagePieces
{
    private const int MostWalkFrames = 4;

    private readonly VillageScreen _screen;
    private readonly VillageGrounds _grounds;
    private readonly Box _standing;
    private readonly Box _citizens;
    private readonly Box _signs;
    private readonly BuildingView[] _views;
    private readonly List<(GroundPiece Piece, Picture Picture)> _decor = [];

    public VillagePieces(VillageScreen screen, VillageGrounds grounds)
    {
        (_screen, _grounds) = (screen, grounds);
        var square = grounds.Square;
        _standing = Ui.Rect(square, "Standing").Fill();
        _citizens = Ui.Rect(square, "Citizens").Fill();
        _signs = Ui.Rect(square, "Signs").Fill();
        _views = [.. Village.Buildings.Select(AddBuilding)];
        BuildDecor();
        BuildCitizens();
    }

    private PlayerProgress Progress => _screen.Root.Progress;

    /// <summary>Lifts the plates and markers over the ground's other layers, so that nothing dims them.</summary>
    public void RaiseSigns() => _signs.BringToFront();

    /// <param name="inHand">The piece that is being placed, if one is. Its ghost stands in for it.</param>
    public void Refresh(GroundPiece? inHand)
    {
        foreach (var (piece, picture) in _decor)
            picture.Active = piece.DecorIndex != inHand?.DecorIndex;

        foreach (var view in _views)
            view.Refresh(Progress, inHand);
        SortStanding();
    }

    public void BuildDecor()
    {
        foreach (var (_, picture) in _decor)
            picture.Destroy();
        _decor.Clear();

        var village = Progress.village;
        foreach (var piece in GroundPiece.Decorations(village))
        {
            if (piece is not { Sprite: { } sprite, DecorIndex: { } index })
                continue;

            var picture = Ui.Image(_standing, sprite, name: "decor_" + village.decorKeys[index]);
            _decor.Add((piece, picture.StandAt(piece.Spot, piece.Width).OnClick(() => _screen.DecorCard(index))));
        }

        SortStanding();
    }

    /// <summary>
    /// A piece's foot is its lower anchor, and a piece lower on the ground stands in front; pieces whose feet are level
    /// keep their order. There are a few dozen, mostly in order already, so they are sorted by insertion.
    /// </summary>
    private void SortStanding()
    {
        var pieces = _standing.Children.Cast<Box>().ToArray();
        for (int next = 1; next < pieces.Length; next++)
        {
            var piece = pieces[next];
            int at = next;
            for (; at > 0 && pieces[at - 1].AnchorMin.Y < piece.AnchorMin.Y; at--)
                pieces[at] = pieces[at - 1];
            pieces[at] = piece;
        }

        for (int depth = 0; depth < pieces.Length; depth++)
            pieces[depth].Reorder(depth);
        _grounds.Pieces = Extent(pieces);
    }

    /// <summary>How high the tops of the pieces in sight reach and how low their feet stand.</summary>
    private static (float Top, float Foot) Extent(Box[] pieces)
    {
        var (top, foot) = (0f, 1f);
        foreach (var piece in pieces)
        {
            if (piece.Active)
                (top, foot) = (MathF.Max(top, piece.AnchorMax.Y), MathF.Min(foot, piece.AnchorMin.Y));
        }

        return (top, foot);
    }

    private BuildingView AddBuilding(BuildingInfo info) => new(info, _standing, _signs, () => _screen.Open(info.Id));

    private void BuildCitizens()
    {
        foreach (var citizen in Citizens.All)
        {
            if (Citizens.Arrived(Progress, citizen.Id) && VillageArt.Citizen(citizen.Id) is { } standing)
                AddCitizen(citizen, standing);
        }
    }

    private void AddCitizen(CitizenInfo citizen, Sprite standing)
    {
        var (from, to) = VillageScreen.Walks[(int)citizen.Id];
        var frames = Enumerable.Range(1, MostWalkFrames).Select(n => VillageArt.Citizen(citizen.Id, $"walk_{n}"));
        var image = Ui.Icon(_citizens, standing, citizen.Key).Pivoted(0.5f, 0);
        image.OnClick(() => _screen.Citizen(citizen.Id));
        image.Add(new VillageWalker(image, GroundSpace.AnchorOf(from), GroundSpace.AnchorOf(to))
        {
            Stand = standing,
            Walk = VillageArt.Citizen(citizen.Id, "walk"),
            Frames = [.. frames.OfType<Sprite>()],
        });
    }
}
