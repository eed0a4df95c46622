namespace Palisade.Game.Core;

/// <summary>Owns the save file: hands each state owner its record at start-up, and gathers the records to save them.</summary>
public sealed class DataManager : ManagerBase, IGameManager
{
    public const string FILE_NAME = "GameData.dat";

    /// <summary>Tells the player when a save was damaged or could not be written.</summary>
    public required UISaveNotice m_Notice;

    private readonly Lock m_SaveMutex = new();
    private string m_FilePath = "";
    private bool m_HasFileLoaded;
    private bool m_IsRestoring;
    private bool m_OwnsDataFolder;
    private bool m_IsSaveRequested;

    public bool SaveExists => File.Exists(m_FilePath);

    private static string DefaultPath => Path.Combine(App.DataFolder, FILE_NAME);

    private SaveFile? m_Save;

    // One for the path, since it knows whether the file now on disk is a whole save.
    private SaveFile Save => m_Save?.Path == m_FilePath ? m_Save : m_Save = new SaveFile(m_FilePath);

    public static void DeleteSavedData() => new SaveFile(DefaultPath).Delete();

    public IEnumerator<Wait> Init()
    {
        LogUtils.Log("Data manager init started");
        m_HasFileLoaded = false;
        m_Status = ManagerStatus.LOADING;
        LogUtils.Log("File Path " + m_FilePath);
        yield return Wait.Frame;
        if (!m_OwnsDataFolder)
        {
            yield break;
        }

        m_FilePath = DefaultPath;
        yield return Wait.For(LoadGameData());
        m_Status = ManagerStatus.STARTED;
        LogUtils.Log("Data manager init ended");
    }

    public object? GetData() => throw new NotImplementedException();

    public IEnumerator<Wait> UpdateData(object? data) => throw new NotImplementedException();

    /// <summary>Writes the save file now. Does nothing while a load runs, when the owners hold only part of the game.</summary>
    public void PerformSave() => TryWrite();

    public void SaveGameData()
    {
        lock (m_SaveMutex)
        {
            TryWrite();
        }
    }

    /// <summary>
    /// Asks for a save at the end of this frame, when whatever changed hands in it has changed hands whole. Any number of
    /// requests in a frame make one write.
    /// </summary>
    public void RequestSave() => m_IsSaveRequested = true;

    public IEnumerator<Wait> LoadGameData()
    {
        m_IsRestoring = true;
        var report = new SaveReport();
        SaveContents? contents = Save.Read(SaveCheck.Fit, report);
        if (contents == null)
        {
            StartFreshGame();
        }
        else
        {
            foreach ((string key, IGameManager owner) in RestoreOrder())
            {
                yield return Wait.For(Restore(key, owner, contents, report));
            }
        }

        ReportDamage(report);
        m_IsRestoring = false;
        m_HasFileLoaded = true;
        EventManager.NotifyEvent(SaveEvents.LOADING_SAVE_COMPLETED);
    }

    public void DeleteSave()
    {
        if (m_FilePath.Length > 0)
        {
            Save.Delete();
        }
    }

    protected override void OnCreate()
    {
        StartRoutine(ServeSaveRequests());
        EventManager.AddListener(SaveEvents.GAME_RESET, DeleteSave);
        m_OwnsDataFolder = DataFolderLock.TryAcquire(App.DataFolder);
        if (!m_OwnsDataFolder)
        {
            App.Fail(DataFolderLock.InUseMessage(App.DataFolder));
        }
    }

    protected override void OnDestroy() => EventManager.RemoveListener(SaveEvents.GAME_RESET, DeleteSave);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            PerformSave();
        }
    }

    protected override void OnApplicationQuit() => PerformSave();

    private bool TryWrite()
    {
        if (!m_HasFileLoaded || m_IsRestoring)
        {
            return false;
        }

        m_IsSaveRequested = false;
        try
        {
            Save.Write(GatherRecords());
            return true;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            // Told at once, since the player may go on for long before the next save; that save tries again.
            Log.Warning("Cannot save the game: " + failure.Message);
            m_Notice.Show("prompt.saveFailed");
            return false;
        }
    }

    private IEnumerator<Wait> ServeSaveRequests()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;

            // The preferences follow the save, so that a flag saying that a pack was bought never reaches the disk first.
            // A request made while a load runs waits for its end: the write leaves the flag up until then.
            if (m_IsSaveRequested)
            {
                lock (m_SaveMutex)
                {
                    if (TryWrite())
                    {
                        Preferences.Flush();
                    }
                }
            }
        }
    }

    private static Dictionary<string, object?> GatherRecords() => new()
    {
        [SaveSchema.ACHIEVEMENT_STATE] = Managers.AchievementManager.GetData(),
        [SaveSchema.DAILY_TASK_STATE] = Managers.DailyTaskManager.GetData(),
        [SaveSchema.INVENTORY_STATE] = Managers.InventoryManager.GetData(),
        [SaveSchema.MISSION_STATE] = Managers.MissionManager.GetData(),
        [SaveSchema.ECONOMY_STATE] = Managers.EconomyManager.GetData(),
        [SaveSchema.STATISTICS_STATE] = Managers.StatisticsManager.GetData(),
        [SaveSchema.FILLABLE_RESOURCE_STATE] = Managers.FillableResourceController.GetData(),
        [SaveSchema.BOOSTER_STATE] = Managers.BoosterManager.GetData(),
    };

    private static (string Key, IGameManager Owner)[] RestoreOrder() =>
    [
        (SaveSchema.ACHIEVEMENT_STATE, Managers.AchievementManager),
        (SaveSchema.DAILY_TASK_STATE, Managers.DailyTaskManager),
        (SaveSchema.INVENTORY_STATE, Managers.InventoryManager),
        (SaveSchema.ECONOMY_STATE, Managers.EconomyManager),
        (SaveSchema.MISSION_STATE, Managers.MissionManager),
        (SaveSchema.STATISTICS_STATE, Managers.StatisticsManager),
        (SaveSchema.FILLABLE_RESOURCE_STATE, Managers.FillableResourceController),
        (SaveSchema.BOOSTER_STATE, Managers.BoosterManager),
    ];

    /// <summary>Runs an owner's restore. An owner that throws on its record gets its defaults instead.</summary>
    private IEnumerator<Wait> Restore(string key, IGameManager owner, SaveContents contents, SaveReport report)
    {
        IEnumerator<Wait>? steps = null;
        while (true)
        {
            try
            {
                steps ??= owner.UpdateData(contents.Records.GetValueOrDefault(key));
                if (!steps.MoveNext())
                {
                    yield break;
                }
            }
            catch (Exception failure) when (contents.Records.GetValueOrDefault(key) != null)
            {
                Log.Warning($"The saved {key} is impossible: {failure.Message}");
                contents.Records.Remove(key);
                report.MarkReset(key);
                Save.KeepDamagedCopy();
                steps = null;
                continue;
            }

            yield return steps.Current;
        }
    }

    private void StartFreshGame()
    {
        IGameManager[] owners =
        [
            Managers.DailyTaskManager, Managers.InventoryManager, Managers.SceneController, Managers.MissionManager,
            Managers.EconomyManager, Managers.StatisticsManager, Managers.FillableResourceController, Managers.BoosterManager,
        ];
        foreach (IGameManager owner in owners)
        {
            StartRoutine(owner.UpdateData(null));
        }
    }

    private void ReportDamage(SaveReport report)
    {
        if (report.Message() is { } message)
        {
            Log.Warning("The save was repaired: " + message);
            m_Notice.ShowText(message);
        }
    }
}
