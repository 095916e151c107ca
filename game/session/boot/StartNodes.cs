using Brivo;

namespace Tovrane.Game;

/// <summary>First start step: resources, settings and the random seed.</summary>
public class InitEnvironmentNode : ExecuteNode
{
    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + GetType().Name);
        ResMgr.S.InitResMgr();
        AppConfig.S.InitAppConfig();
        RandomHelper.seed = unchecked((int)Time.LocalNow.Ticks);
        isFinish = true;
    }
}

/// <summary>Second start step: waits for the tables, which load on their own thread.</summary>
public class LoadTableNode : ExecuteNode
{
    private TableModule m_TableModule = null!;

    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + GetType().Name);
        m_TableModule = GameMgr.S.AddCom<TableModule>();
    }

    public override void OnExecute() => isFinish = m_TableModule.isTableLoadFinish;
}

/// <summary>Third start step: the modules that need the tables.</summary>
public class InitModuleNode : ExecuteNode
{
    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + GetType().Name);
        GameMgr.S.AddCom<UIDataModule>();
        GameMgr.S.AddCom<InputModule>();
        GameMgr.S.AddCom<GuideModule>();
        ColorModule.S.Init();
        TestGuideMgr.S.Init();
        isFinish = true;
    }
}

/// <summary>Last start step. The game has no accounts, so it finishes in its first frame.</summary>
public class LoginNode : ExecuteNode
{
    public override void OnExecute()
    {
        Log.i("ExecuteNode:" + GetType().Name);
        isFinish = true;
    }
}
