/// <summary>Shows a picture that suits the journey while the next scene loads behind it.</summary>
public sealed class UILoading1 : BaseUI
{
    private const int Complete = 100;
    private const int LogChannel = 0;
    private const float SecondsToLinger = 2;

    // Makes the progress at which a held-back load rests count as complete.
    private const double ProgressStretch = 1.12;

    /// <summary>Its object's name is its text key.</summary>
    public required Label loadingText;

    /// <summary>Four, for the scenes from 6 to 9 and again for those from 10 to 13.</summary>
    public required SceneObject[] levelImages;
    public required SceneObject[] mainCityImages;
    public required SceneObject defImage;

    /// <summary>Tips, shown in turn from one start of the game to the next.</summary>
    public required SceneObject[] teachImage;

    private BackgroundLoad? async;
    private bool isFinishing;

    public void updataText(int i)
    {
        if (i != Complete || isFinishing)
            return;
        isFinishing = true;
        Run(loadingOk());
    }

    protected override void addEventListener() =>
        JwEventCenter.Instance.AddListener<int>("LoadSceneSync_0i", eh_loadSceneAsync);

    protected override void removeEventListener() =>
        JwEventCenter.Instance.RemoveListener<int>("LoadSceneSync_0i", eh_loadSceneAsync);

    protected override void OnStarted()
    {
        loadingText.Text = Language.Instance.GetText(loadingText.Owner.Name);
        ChoosePicture()?.Active = true;
    }

    private static IEnumerable<Wait> LoadXml()
    {
        while (!DataCenter.Instance.DataInited)
            yield return Wait.EndOfFrame;
        JwGlobalScript.s_Singleton.PrintLog(
            "---------配置数据加载完毕---------" + DataCenter.Instance.DataInited,
            LogChannel
        );
    }

    private SceneObject? ChoosePicture()
    {
        UserArgs user = DataCenter.Instance.m_UserArgs;
        int target = user.selcetLevelSceneID;
        if (user.exitSceneID != SceneIds.MainCity || target == SceneIds.Tutorial)
            return mainCityImages[JwRandomUtil.Instance.Range(0, mainCityImages.Length)];
        if (target == SceneIds.FirstDefence)
            return defImage;
        if (JwRandomUtil.Instance.Range(0, 2) == 0)
            return TakeNextTip();
        return target is >= 6 and <= 13 ? levelImages[(target - 6) % 4] : null;
    }

    // The record may come from a version with more tips.
    private SceneObject TakeNextTip()
    {
        int loadingTeachIndex = RecorderCenter.Instance.GetInt(Consts.S_LoadingIndexImage);
        if (loadingTeachIndex < 0 || loadingTeachIndex >= teachImage.Length)
            loadingTeachIndex = 0;
        RecorderCenter.Instance.SetInt(Consts.S_LoadingIndexImage, (loadingTeachIndex + 1) % teachImage.Length);
        return teachImage[loadingTeachIndex];
    }

    private void eh_loadSceneAsync(int id) => Run(LoadSceneAsync(id));

    private IEnumerable<Wait> LoadSceneAsync(int id)
    {
        bool hadTables = DataCenter.Instance.DataInited;
        yield return Wait.EndOfFrame;
        if (!hadTables)
        {
            DataCenter.Instance.Init();
            Run(LoadXml());
            yield return Wait.EndOfFrame;
        }

        async = World.Scenes.LoadInBackground(id, mayActivate: false);
        while (!async.IsDone)
        {
            updataText((int)(async.Progress * Complete * ProgressStretch));
            yield return Wait.EndOfFrame;
        }
    }

    // In real time, as a level may have been left while it was paused.
    private IEnumerable<Wait> loadingOk()
    {
        yield return Wait.RealSeconds(SecondsToLinger);
        JwGlobalScript.s_Singleton.PrintLog("---------场景异步加载完毕---------", LogChannel);
        async?.MayActivate = true;
    }
}
