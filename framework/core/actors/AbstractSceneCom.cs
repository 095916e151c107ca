namespace Brivo;

/// <summary>A part of an actor that is a component on the actor's node. The engine ticks it, never the actor.</summary>
public abstract class AbstractSceneCom : Component, ICom
{
    private AbstractActor? m_AbstractActor;

    public virtual AbstractActor? actor => m_AbstractActor;
    public virtual int comOrder => ComOrderDefine.DEFAULT;

    public virtual void AwakeCom(AbstractActor actor)
    {
        m_AbstractActor = actor;
        OnActorBind(actor);
        OnComAwake();
    }

    public virtual void OnComStart() { }

    public virtual void OnComEnable() { }

    public virtual void OnComUpdate(float dt) => throw new NotSupportedException();

    public virtual void OnComLateUpdate(float dt) => throw new NotSupportedException();

    public virtual void OnComDisable() { }

    public virtual void DestroyCom()
    {
        OnComDestroy();
        m_AbstractActor = null;
        Destroy();
    }

    protected virtual void OnActorBind(AbstractActor actor) { }

    protected virtual void OnComAwake() { }

    protected virtual void OnComDestroy() { }
}
