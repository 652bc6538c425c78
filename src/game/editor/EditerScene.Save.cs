/*
 * Saves the level on the screen to its text file, and starts a test play of a level from its file.
 * Saving goes from a question to the checks on board and goals, then gathers the controls and
 * grids into a MapData, which is validated before it is written. NumberIn and LevelNumber throw
 * BadInputException on bad text, and Refusable, wrapped around both commands, turns that into a
 * message. So whatever can throw it has to run before the first change to a file or to shared
 * state.
 */
using System.Globalization;

namespace Larkspur.Game;

// Saving and test play. Whatever is refused leaves the files, the player's save and the work on the screen as they were.
public sealed partial class EditerScene
{
    /// <summary>
    /// Only a missing number stops the question; text such as "abc" is asked about, and LevelNumber
    /// refuses it after the yes.
    /// </summary>
    public void OnSaveEvent() => Confirm(OnSaveData, "保存关卡 ", "editor_ask_save");

    /// <summary>
    /// An empty number falls back to Global.curLevel. ToMapData runs as an argument, so a bad
    /// number in the other fields is thrown before Save starts.
    /// </summary>
    public void OnSaveData() => Refusable(() =>
    {
        if (GroundDataList == null)
            Tell("未激活地图！", LanguageMgr.Text("editor_no_board"));
        else if (GoalControls.All(goal => goal.Choice.Value == 0))
            Tell("未设置target目标！", LanguageMgr.Text("editor_no_goal"));
        else
            Save(inputLevel.Value == "" ? Global.curLevel : LevelNumber(), ToMapData());
    });

    /// <summary>Makes the saved level of that number the player's next one, and starts it.</summary>
    public void OnTestLevel() => Refusable(() =>
    {
        if (!RequireLevelInput())
            return;
        // Read once and captured by the callback below, so a later change of the field cannot swap
        // the level that is played.
        var level = LevelNumber();
        if (level > Global.MaxLevel)
            Tell("最大关卡为" + Global.MaxLevel, LanguageMgr.Text("editor_highest_level", Global.MaxLevel));
        else if (RequireFile(level) && ReadLevel(level) != null)
            AskIf(HasUnsavedWork, () => Play(level), "editor_ask_test");
    });

    private static void Play(int level)
    {
        Global.curLevel = Saved.Wallet.gameLevel = level;
        Saved.Write();
        Scenes.Load(SceneNames.Level);
    }

    private static string FileOf(int level) => Path.Combine(Folders.Content, "Resources", LevelFile.PathOf(level) + ".txt");

    /// <exception cref="BadInputException">The text is not a decimal integer.</exception>
    private static int NumberIn(TextInput input, string fieldKey) =>
        int.TryParse(input.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new BadInputException(LanguageMgr.Text("editor_not_a_number", LanguageMgr.Text(fieldKey), input.Value));

    /// <exception cref="BadInputException">The text is not a number from 1 up.</exception>
    private int LevelNumber() => NumberIn(inputLevel, "editor_number") is >= 1 and var level
        ? level
        : throw new BadInputException(LanguageMgr.Text("editor_lowest_level"));

    private void Save(int level, MapData map)
    {
        // The list pattern matches one fault or more; an empty list goes on to the write.
        if (LevelValidator.Check(map) is [_, ..] faults)
        {
            TellFaults(LanguageMgr.Text("editor_unplayable"), faults);
            return;
        }
        try
        {
            // The order matters: if the write throws, curLevel stays as it was and the work still
            // counts as unsaved.
            AtomicFile.Write(FileOf(level), LevelFile.Encode(map));
            Global.curLevel = level;
            MarkSaved();
        }
        catch (Exception failure) when (AtomicFile.IsFileFault(failure))
        {
            Tell(LanguageMgr.Text("editor_write_failed", level), failure.Message);
        }
    }

    /// <summary>
    /// Goals left at 0 and blank weights are skipped before their numbers are read, so a blank
    /// count beside an unset goal is no error. A weight's place gives its k: with the first five
    /// fields filled, k runs from PieceColor.First to First + 4. GroundDataList must not be null
    /// here, which OnSaveData checks first.
    /// </summary>
    private MapData ToMapData() => new()
    {
        width = width,
        height = height,
        move = NumberIn(moveInput, "editor_moves"),
        difficulty = difficulty,
        targets =
        [
            .. from goal in GoalControls
               where goal.Choice.Value > 0
               select new Target { type = goal.Choice.Value, num = NumberIn(goal.Count, "editor_goals") },
        ],
        creators =
        [
            .. from weight in creatorInputs.Index()
               where weight.Item.Value != ""
               select new Creator { k = weight.Index + PieceColor.First, v = NumberIn(weight.Item, "editor_weights") },
        ],
        boradData = GroundCodes.Flatten(BoradData),
        groundData = GroundCodes.Flatten(GroundDataList!),
        objBoxes = Elements(boxObjArr),
        objObstacles = Elements(obstacleObjArr),
        objCage = Elements(cageObjArr),
        objPaoPao = Elements(paoObjArr),
        objFloor = Elements(floorObjArr),
        objGrass = Elements(grassObjArr),
        objRubber = Elements(rubberObjArr),
        objIce = Elements(iceObjArr),
        objTp = Elements(tpObjArr),
    };

    /// <summary>
    /// OfType drops the empty cells, which are null. Each element carries its own x and y, so its
    /// place in the list does not have to tell the cell.
    /// </summary>
    private static List<ObjElement> Elements(DataObject?[,] grid) => [.. grid.OfType<DataObject>().Select(thing => thing.ToElement())];

    private void Confirm(MessageBox.Callback onYes, string question, string noteKey)
    {
        if (RequireLevelInput())
            Ask(onYes, question + inputLevel.Value, LanguageMgr.Text(noteKey, inputLevel.Value));
    }

    private bool RequireLevelInput()
    {
        if (inputLevel.Value == "")
            Tell("请输入关卡", LanguageMgr.Text("editor_no_number"));
        return inputLevel.Value != "";
    }

    /// <summary>Runs a command that reads the inputs before it changes anything, and shows what is wrong with them if it cannot.</summary>
    private void Refusable(Action command)
    {
        try
        {
            command();
        }
        catch (BadInputException fault)
        {
            Tell(LanguageMgr.Text("editor_bad_input"), fault.Message);
        }
    }

    private void TellFaults(string text, List<string> faults) => Tell(text, FaultList.Describe(faults));
}
