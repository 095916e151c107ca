using Brivo;

namespace Tovrane.Game;

/// <summary>Plays pooled copies of effect templates, loaded by resource name, at places in the world.</summary>
public class EffectControl : TSceneSingleton<EffectControl>
{
    private static readonly Vector3 s_OutOfSight = new(5000f);

    private readonly Dictionary<string, SpawnPool> m_DictDynamicEffs = [];

    /// <summary>Each copy that was played, in the order of its first play.</summary>
    private readonly List<ParticleCtrller> m_LstPosEffs = [];
    private ResLoader m_Loader = null!;
    private Node m_EffRoot = null!;

    public void InitEffectControl()
    {
        Log.i("InitEffectControl.");
        m_Loader = ResLoader.Allocate("EffectMgr");
        m_EffRoot = new Node("GameEffectRoot") { Position = s_OutOfSight };
        m_EffRoot.MakePersistent();
    }

    /// <summary>Registers a template and warms its pool; a positive limit caps the copies that the pool keeps.</summary>
    public void PreLoadWithPool(string effName, int limit) => Register(effName, limit, warms: true);

    /// <summary>Registers a template; with a positive limit it also warms its pool and caps the copies that it keeps.</summary>
    public void GenEffWithPool(string effName, int limit) => Register(effName, limit, warms: limit > 0);

    public IReadOnlyList<ParticleCtrller> posEffects => m_LstPosEffs;

    public Node? GetEffTemplate(string effName) => Register(effName)?.Template;

    /// <summary>Plays a copy that returns to its pool by itself; null for an empty name or a missing template.</summary>
    public ParticleCtrller? PlayPosEffect(string effName, Vector3 pos, bool isScale)
    {
        if (Register(effName) is not { } pool)
            return null;

        var copy = pool.Spawn(pos, pool.Template.LocalRotation, m_EffRoot);
        if (isScale)
            copy.LocalScale = Vector3.One;

        var effect = copy.GetOrAdd<ParticleCtrller>();
        effect.Pool = pool;

        // A copy that its pool gives out again is listed once, so the list cannot grow without end.
        if (!m_LstPosEffs.Contains(effect))
            m_LstPosEffs.Add(effect);

        return effect;
    }

    /// <summary>Restarts an effect that exists already, at another place.</summary>
    public void PlayParticleSystem(Node p, Vector3 pos)
    {
        var emitter = p.Get<ParticleEmitter>();
        emitter?.Clear();
        p.SetParent(m_EffRoot);
        p.Position = pos;
        emitter?.Play();
    }

    /// <summary>Null for a missing template, which is logged: playing it shows nothing rather than failing its caller.</summary>
    private SpawnPool? Register(string effName, int limit = 0, bool warms = false)
    {
        if (string.IsNullOrEmpty(effName))
            return null;
        if (m_DictDynamicEffs.TryGetValue(effName, out var known))
            return known;

        try
        {
            return Load(effName, limit, warms);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            throw;
        }
    }

    private SpawnPool? Load(string effName, int limit, bool warms)
    {
        if (m_Loader.LoadSync(effName) is not Node template)
        {
            Log.e(effName + " not found");
            return null;
        }

        var pool = new Node(effName, m_EffRoot).Add(new SpawnPool { Template = template, MaxIdle = limit > 0 ? limit : int.MaxValue });
        if (warms)
            pool.Despawn(pool.Spawn(s_OutOfSight, Quaternion.Identity));

        return m_DictDynamicEffs[effName] = pool;
    }
}
