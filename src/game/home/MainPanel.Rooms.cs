namespace Larkspur.Game;

// Which room shows, and the way from one to the next.
public sealed partial class MainPanel
{
    /// <summary>By then the overlay hides the screen.</summary>
    private const float SwapDelay = 0.3f;

    private static LevelData[] Houses => GameConfig.LevelConfig.levels;

    /// <summary>The last entry of the list only stands for houses to come.</summary>
    private static int LastHouse => Houses.Length - 2;

    /// <summary>Changes to the room that <see cref="GameProgress.selectLevel"/> and <see cref="GameProgress.selectRoom"/> name.</summary>
    public void JumpToScene()
    {
        Loading.Create(Canvas).ShowAndHide();
        Invoke(RealJump, SwapDelay);
    }

    /// <summary>Changes to the room that <see cref="GameProgress.festivalRoom"/> names.</summary>
    public void JumpToFestivalScene()
    {
        Loading.Create(Canvas).ShowAndHide();
        Node.After(SwapDelay, () =>
        {
            EndFestivalHint();
            RemoveRoom();
            InitFestival();
        });
    }

    private void RealJump()
    {
        if (isFestivalRoom)
            mainBar.ExitRoomStatus();
        RemoveRoom();
        StartRoutine(Init(afterWin: false));
    }

    private void RemoveRoom()
    {
        StopRoutines();
        sceneGrid.DestroyChildren();
        stepMgr = null;

        // The old room is there until the end of the frame.
        Invoke(Resources.UnloadUnused, 0.1f);
    }

    /// <summary>Loads the selected room of a house, spread over three frames.</summary>
    private IEnumerator<Wait> Init(bool afterWin)
    {
        isFestivalRoom = false;
        Saved.Progress.festivalRoom = FestivalRoom.None;
        if (Saved.Progress.selectLevel > LastHouse)
        {
            var reached = Saved.Progress.levelDatas.ElementAtOrDefault(LastHouse)?.roomDatas.Count ?? 0;
            (Saved.Progress.selectLevel, Saved.Progress.selectRoom) = (LastHouse, Math.Min(reached, Houses[LastHouse].roomLength - 1));
        }
        var template = StepMgr.Build(RoomAddress.Shown);
        yield return Wait.Frame;

        var room = sceneGrid.Add(template).Get<StepMgr>();
        yield return Wait.Frame;

        room.InitMapData(Saved.Progress.selectLevel, Saved.Progress.selectRoom);
        Adopt(room);
        TellStory(afterWin);
    }

    private void InitFestival()
    {
        isFestivalRoom = true;
        var room = sceneGrid.Add(StepMgr.Build(RoomAddress.Shown)).Get<StepMgr>();
        room.InitFestivalData();
        Adopt(room);
        mainBar.EnterRoomStatus();
    }

    private void Adopt(StepMgr room)
    {
        stepMgr = room;
        room.SetSelectBtnsActive(false);
        progressBar.Init();
    }

    private void OnNextRoom()
    {
        ShowAll();
        if (isFestivalRoom)
        {
            Prefs.SetInt("baby_room_compelte", 1);
            return;
        }
        var (house, room) = (Saved.Progress.currentLevel, Saved.Progress.currentRoom);
        var isEarlierRoom = (Saved.Progress.selectLevel, Saved.Progress.selectRoom).CompareTo((house, room)) < 0;
        if (isEarlierRoom || !Saved.Progress.MoveToNextRoom())
            return;

        Saved.Write();
        Log.Info($"装修levelIndex：{house}  roomIndex: {room}");

        if (new RoomAddress(house, room) == Story.FarewellRoom)
            Tell(Story.Farewell, JumpToScene);
        else
            JumpToScene();
    }
}
