/*
 * Keeps one building's picture, name plate and marker in step with the player's progress. The
 * constructor builds them once, the picture on the standing layer and the plate and marker on the
 * signs layer, which can be raised above tints laid over the ground. They have no sprite, name or
 * place of their own until Refresh, which VillagePieces calls on each view before it sorts the
 * standing pictures by the anchors set here.
 */
namespace QuindleVimble.Client;

/// <summary>A building on the ground, with its name plate and the marker that calls the player over.</summary>
internal sealed class BuildingView
{
    /// <summary>The marker's place on the picture, as shares of its width from the middle and of its height.</summary>
    private const float MarkerAcross = 0.28f, MarkerUp = 0.92f;

    /// <summary>The ground y above which a marker would slip under the header, as the Castle's would.</summary>
    private const float HighestMarker = 160;

    private static readonly Color GoodsReady = new(0.3f, 0.78f, 0.35f);
    private static readonly Color CanEvolve = new(1, 0.66f, 0.1f);

    private readonly BuildingInfo _info;
    private readonly Picture _picture;
    private readonly Picture _plate;
    private readonly Label _name;
    private readonly Picture _marker;
    private readonly Picture _body;
    private readonly Box _goods;
    private readonly Label _count;
    private readonly Label _bang;

    public BuildingView(BuildingInfo info, Box standing, Box signs, Action open)
    {
        _info = info;
        _picture = Ui.Image(standing, sprite: null, name: VillageArt.Key(info.Id)).OnClick(open);
        _plate = Ui.Image(signs, CandyArt.UiPill, VillageArt.Plate, "plate").AtCentre(0, -6, 230, 40);
        _name = Ui.Text(_plate, "", size: 21).Fill(l: 10, b: 2, r: 10).Unwrapped().BestFit(14, 21);

        _marker = Ui.Image(signs, CandyArt.UiCircle, name: "ready").AtCentre(0, 0, 132, 132);
        _marker.Add(new Bob(amplitude: 6, speed: 2.4f, randomPhase: true));
        _body = Ui.Image(_marker, CandyArt.UiCircle, name: "body").Fill(8, 8, 8, 8);
        Ui.Image(_marker, CandyArt.UiGlow, Color.White.WithAlpha(0.4f), "gloss").Anchor(0.18f, 0.52f, 0.82f, 0.92f);
        _bang = Ui.Text(_marker, "!", size: 84, name: "bang").Fill();
        // Holds both the icon and the count badge, so that one switch hides them together when the
        // "!" is shown instead.
        _goods = Ui.Rect(_marker, "goods").Fill();
        Ui.Icon(_goods, Art.Ui(ReadyIcon(info.Makes)), "icon").Anchor(0.17f, 0.15f, 0.83f, 0.85f);
        var badge = Ui.Image(_goods, CandyArt.UiCircle, new Color(0.9f, 0.12f, 0.25f), "badge");
        _count = Ui.Text(badge.Place(1, 1, -8, -8, 58, 58), "", size: 36).Fill();
    }

    /// <summary>Shows the building as it now is.</summary>
    /// <param name="inHand">The piece that is being placed, if one is.</param>
    public void Refresh(PlayerProgress progress, GroundPiece? inHand)
    {
        int stage = Village.Stage(progress.village, _info.Id);
        // With nothing in hand, or a decoration, whose Building is null, the comparison holds and
        // the picture stays.
        _picture.Active = stage > 0 && inHand?.Building != _info.Id;
        _plate.Active = stage > 0 && inHand is null;
        // Must follow the line that sets the picture's Active, which ShowMarker reads.
        ShowMarker(progress);
        if (stage > 0)
            Stand(GroundPiece.Of(progress.village, _info.Id), stage);
    }

    private static string ReadyIcon(Produce goods) => goods switch
    {
        Produce.Lives => "life_heart",
        Produce.Boosters => "booster_hammer",
        Produce.Crystals => "token_crystal",
        Produce.Materials => "token_bricks",
        _ => "gold_small",
    };

    private void Stand(GroundPiece piece, int stage)
    {
        // The sprite comes before StandAt, which works out the picture's height from the sprite's
        // aspect.
        _picture.Sprite = piece.Sprite;
        _picture.StandAt(piece.Spot, piece.Width);
        // Both anchors meet in one point, so the plate moves with the ground but keeps its size
        // when zoomed, unlike the picture.
        _plate.AnchorMin = _plate.AnchorMax = GroundSpace.AnchorOf(piece.Spot);
        _name.Text = $"{piece.Name}  {new string('*', stage)}";

        // Ground y grows downwards, so minus is up: a piece 200 wide and 200 high with its foot at
        // (500, 600) gets its marker at (556, 416).
        var shoulder = piece.Spot + new Vector2(MarkerAcross * piece.Width, -MarkerUp * piece.Height);
        // With the foot at y 300 instead, 116 would become 160, which is lower on the ground.
        shoulder.Y = MathF.Max(shoulder.Y, HighestMarker);
        _marker.AnchorMin = _marker.AnchorMax = GroundSpace.AnchorOf(shoulder);
    }

    private void ShowMarker(PlayerProgress progress)
    {
        int ready = Village.Ready(progress.village, _info.Id, GameRoot.Now);
        bool canEvolve = Village.CanUpgrade(progress, _info.Id) == Village.Block.None;
        _marker.Active = _picture.Active && (ready > 0 || canEvolve);
        // Waiting goods take precedence over a possible upgrade, which shows only once nothing is
        // ready.
        _body.Color = ready > 0 ? GoodsReady : CanEvolve;
        _goods.Active = ready > 0;
        _bang.Active = ready == 0;
        _count.Text = $"{ready}";
    }
}
