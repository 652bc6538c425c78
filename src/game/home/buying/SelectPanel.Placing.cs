namespace Larkspur.Game;

// Where the bar stands: at the furniture, unless it would hide the furniture or what the furniture is seen with.
public sealed partial class SelectPanel
{
    private const float Margin = 100;

    /// <summary>Between the bar and the foot of the screen, whose buttons have gone while the bar is open.</summary>
    private const float FootGap = 24;

    /// <summary>Furniture within this of the chosen piece is what the piece is judged with.</summary>
    private const float Neighbourhood = 40;

    /// <summary>What hiding the whole of a thing costs: the chosen piece (of a wall or floor, the part on the screen), furniture that
    /// stands wholly by it, and furniture that stands wholly elsewhere.</summary>
    private const float ChosenWeight = 10, NeighbourWeight = 2, OtherWeight = 0.5f;

    /// <summary>How much less another place must hide before the bar leaves the furniture's side.</summary>
    private const float Preference = 0.15f;

    /// <summary>The furniture's world position; for a hanging piece, where its buttons stand.</summary>
    private Vector2 FurnitureSpot => current.isOverhead ? current.Node.Parent!.ToWorld(current.buttonSpot) : current.Node.WorldPosition;

    /// <summary>
    /// Places the bar above a world position, or below it when there is no room above. Where that hides the furniture or its
    /// neighbours, the bar goes just over or under the furniture, or to the top or the foot of the screen, wherever it hides least.
    /// </summary>
    public void InitPosition(Vector2 targetPos)
    {
        var target = selectRoot.ToLocal(targetPos);
        var (edge, half) = (Node.Size / ScreenFit.Factor / 2, selectBar.Node.Size / 2);
        var x = target.X;
        if (x + half.X > edge.X - Margin)
            x = edge.X - half.X - 1.5f * Margin;
        else if (x - half.X - Margin < -edge.X)
            x = -edge.X + half.X + Margin;

        var (highest, lowest) = (edge.Y - Margin - half.Y, -edge.Y + FootGap + half.Y);
        var rise = half.Y + Margin;
        var y = Math.Clamp(target.Y + rise <= highest ? target.Y + rise : target.Y - rise, lowest, highest);

        var chosen = Outline(current).Within(new Rect(-edge, 2 * edge));
        var room = Surroundings(chosen);
        var least = Hidden(x, y, chosen, room) - Preference;
        foreach (var other in (float[])[chosen.Max.Y + Margin / 2 + half.Y, chosen.Min.Y - Margin / 2 - half.Y, highest, lowest])
        {
            if (other >= lowest && other <= highest && Hidden(x, other, chosen, room) is var hidden && hidden < least)
                (y, least) = (other, hidden);
        }
        Place(x, y, target.X, above: y > target.Y);

        // From the top or the foot of the screen it would point at some other piece, and a wall or floor needs no pointing at.
        var gap = Math.Max(chosen.Min.Y - y, y - chosen.Max.Y) - bg_banzi.Node.Size.Y / 2;
        jiantouObj.Active = gap <= Margin && !current.IsSurface;
    }

    private void Place(float x, float y, float targetX, bool above)
    {
        var half = selectBar.Node.Size / 2;
        if (!above)
            jiantouObj.Get<Image>().Sprite = jiantouUpSp;
        jiantouObj.Position = new Vector2(Math.Clamp(targetX, x - half.X, x + half.X), y + (above ? -120 : 120));
        selectBar.Node.Position = bg_banzi.Node.Position = new Vector2(x, y);
        btn_OK.Node.Position = new Vector2(OkX(x), y - 35);
    }

    private float OkX(float x) =>
        Math.Min(x + selectBar.Node.Size.X / 2 + SlotPitch / 2, Node.Size.X / ScreenFit.Factor / 2 - btn_OK.Node.Size.X / 2);

    /// <summary>How much of the room a bar at (x, y) would hide, by the weights above.</summary>
    private float Hidden(float x, float y, Rect chosen, List<(Rect Outline, float Weight)> room)
    {
        var board = bg_banzi.Node.Size;
        var left = x - board.X / 2;
        var bar = new Rect(left, y - board.Y / 2, OkX(x) + btn_OK.Node.Size.X / 2 - left, board.Y);
        return ChosenWeight * Share(bar, chosen) + room.Sum(thing => thing.Weight * Share(bar, thing.Outline));
    }

    /// <summary>The share of a thing that the bar hides.</summary>
    private static float Share(Rect bar, Rect thing)
    {
        var covered = bar.Within(thing);
        return thing.Width * thing.Height > 0 ? covered.Width * covered.Height / (thing.Width * thing.Height) : 0;
    }

    /// <summary>
    /// The other furniture that shows, old or new, each with what hiding it costs: the more of it stands by the chosen piece, or on the
    /// chosen wall or floor, the more.
    /// </summary>
    private List<(Rect Outline, float Weight)> Surroundings(Rect chosen)
    {
        var near = new Rect(chosen.Min - new Vector2(Neighbourhood), chosen.Size + new Vector2(2 * Neighbourhood));
        return
        [
            .. from furniture in current.Node.Parent!.GetAll<StepObj>()
            where furniture != current && !furniture.IsSurface
            from layer in furniture.junk.Append(furniture.Node).Append(furniture.otherSelf).OfType<Node>()
            where layer.IsShown
            let outline = InBar(layer.WorldRect)
            select (outline, float.Lerp(OtherWeight, NeighbourWeight, Share(near, outline))),
        ];
    }

    /// <summary>The piece with its second layer, if it has one.</summary>
    private Rect Outline(StepObj furniture)
    {
        var outline = InBar(furniture.Node.WorldRect);
        if (furniture.otherSelf is { IsShown: true } twin)
        {
            var other = InBar(twin.WorldRect);
            var min = Vector2.Min(outline.Min, other.Min);
            outline = new Rect(min, Vector2.Max(outline.Max, other.Max) - min);
        }
        return outline;
    }

    private Rect InBar(Rect world)
    {
        var min = selectRoot.ToLocal(world.Min);
        return new Rect(min, selectRoot.ToLocal(world.Max) - min);
    }
}
