namespace Larkspur.Game;

/// <summary>The level editor: paint a level on a grid, save it as a level file, open it again and test-play it.</summary>
public sealed partial class EditerScene : Component
{
    public static EditerScene? editer;

    /// <summary>The templates of a grid cell and of the message box.</summary>
    public string geziObj = Chess.Template, messageBox = MessageBox.Template;

    /// <summary>The size that a new board gets: Col is its height and Row its width, as on the game's board.</summary>
    public Dropdown dropMapCol = null!, dropMapRow = null!;

    public TextInput inputLevel = null!, moveInput = null!;
    public Dropdown dropDiff = null!;
    public int difficulty;

    /// <summary>An option's index is its goal id; 0 is no goal.</summary>
    public Dropdown targetDrop_1 = null!, targetDrop_2 = null!;
    public TextInput targetInput_1 = null!, targetInput_2 = null!;

    /// <summary>The spawn weights of the colours 1 to 8.</summary>
    public TextInput[] creatorInputs = [];

    /// <summary>The goal palette.</summary>
    public List<string> m_targetTypes2 = [];

    /// <summary>The object palette: the kinds of each category.</summary>
    public List<List<PaletteKind>> m_objectList = [];

    /// <summary>Why there are no palettes, if there are none.</summary>
    private string? paletteFault;

    private bool paintedSinceSave;
    private string[] savedRules = [];

    private (Dropdown Choice, TextInput Count)[] GoalControls => [(targetDrop_1, targetInput_1), (targetDrop_2, targetInput_2)];

    /// <summary>What the level's controls hold, to tell whether any has changed.</summary>
    private string[] Rules =>
    [
        moveInput.Value,
        $"{difficulty}",
        .. GoalControls.Select(goal => $"{goal.Choice.Value} {goal.Count.Value}"),
        .. creatorInputs.Select(weight => weight.Value),
    ];

    private bool HasUnsavedWork => paintedSinceSave || !Rules.SequenceEqual(savedRules);

    public void Read()
    {
        try
        {
            (m_objectList, m_targetTypes2) = (PaletteFiles.ReadObjects(), PaletteFiles.ReadGoals());
        }
        catch (BadInputException fault)
        {
            paletteFault = fault.Message;
        }
    }

    public void InitTargetDrop()
    {
        foreach (var (choice, _) in GoalControls)
        {
            choice.SetOptions(m_targetTypes2.Select((name, goal) =>
                new DropdownOption(name, goal is > 0 and <= Goal.Last ? Resources.Sprite(GameControl.GoalPicture(goal)) : null)));
        }
    }

    public void OnDropDifficulty()
    {
        Log.Info(dropDiff.Value.ToString());
        difficulty = dropDiff.Value;
    }

    public void OnNewBoardClick() => AskIf(paintedSinceSave, JihuoGround, "editor_ask_new");

    public void OnCloseClick() => AskIf(HasUnsavedWork, () => Loading.Go(Node.Parent!, SceneNames.Home), "editor_leave");

    protected override void Start()
    {
        editer = this;
        Read();
        InitTargetDrop();
        SeletBorad(GameControl.Playable);
        MarkSaved();
        RequirePalettes();
    }

    /// <summary>Whether the palettes are there. If not, says why.</summary>
    private bool RequirePalettes()
    {
        if (paletteFault != null)
            Tell(LanguageMgr.Text("editor_no_palette"), paletteFault);
        return paletteFault == null;
    }

    private void Tell(string text, string note = "") => Ask(null, text, note);

    private void Ask(MessageBox.Callback? onYes, string text, string note) =>
        Resources.Instantiate<MessageBox>(messageBox, Node.Parent!).Say(onYes, text, note);

    /// <summary>Runs a command at once, or after a question if it would lose work.</summary>
    private void AskIf(bool losesWork, MessageBox.Callback command, string questionKey)
    {
        if (losesWork)
            Ask(command, LanguageMgr.Text(questionKey), LanguageMgr.Text("editor_leave_note"));
        else
            command();
    }

    private void MarkSaved() => (paintedSinceSave, savedRules) = (false, Rules);
}
