/*
 * Turns a room's scene data into a node tree under a StepMgr. Build makes the pictures, then ties
 * second layers and junk to the StepObj of their step. SetUp later works through these links to
 * show what the save records.
 */
namespace Larkspur.Game;

public sealed partial class StepMgr
{
    /// <summary>Builds a room from its data, with all its furniture showing. What names a step that the tree lacks is left out.</summary>
    public static Node Build(RoomAddress address)
    {
        var root = new Node(Path.GetFileName(address.ScenePath));
        var room = root.AddComponent<StepMgr>();
        // ToList creates the nodes now; left lazy, they would not exist yet when the furniture is
        // gathered below.
        var built = address.Scene.objects.Select(thing => (Thing: thing, Node: root.Add(BuildObject(thing, address.Config)))).ToList();
        var furniture = root.GetAll<StepObj>();

        foreach (var (thing, node) in built)
        {
            var stepName = thing.StepName();
            var owner = furniture.Find(each => each.selfStep.stepName == stepName);
            // Fixed pictures wait hidden until SetUp shows them. Furniture is its own owner and
            // passes every branch.
            if (stepName == null)
                room.initObjs.Add(node.Hidden());
            else if (owner == null)
                Log.Error($"{address.ScenePath}: {node.Hidden().Name} is left out, as there is no step {stepName} to show");
            else if (thing.twinOf != null)
                owner.SetTwin(node, thing.pictures);
            else if (thing.until != null)
                owner.junk.Add(node);
        }
        room.selectBtnGrid = root.Add(new Node("selectBtnGrid"));
        return root;
    }

    private static Node BuildObject(RoomObject thing, Room config)
    {
        // A named step that is unknown or has no rewards yields a plain picture without a StepObj,
        // so Build finds no owner and hides it.
        if (config.FindStep(thing.step) is not { rewards: [var first, ..] } step)
            return Image.Create(thing.name, thing.picture ?? thing.pictures.FirstOrDefault()).At(thing.x, thing.y);

        var node = Image.Create(thing.name, first).At(thing.x, thing.y);
        return node.With(
            new StepObj { selfStep = step, image = node.Get<Image>(), buttonSpot = thing.ButtonSpot(), isOverhead = thing.overhead });
    }
}
