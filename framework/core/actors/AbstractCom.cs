/*
 * Gives plain-object parts empty hooks to override, which the owning actor drives from AwakeCom
 * through start and frame ticks to DestroyCom.
 */
namespace Brivo;

/// <summary>A part of an actor that is a plain object; the actor ticks it every frame.</summary>
public abstract class AbstractCom : ICom
{
    private AbstractActor? m_Actor;

    public virtual AbstractActor? actor => m_Actor;
    /// <summary>
    /// Read once, when the part is added; a later change does not reorder ticking.
    /// </summary>
    public virtual int comOrder => ComOrderDefine.DEFAULT;

    public virtual void AwakeCom(AbstractActor actor)
    {
        // Set first, so both hooks below can already use the actor.
        m_Actor = actor;
        OnActorBind(actor);
        OnComAwake();
    }

    public virtual void OnComStart() { }

    public virtual void OnComEnable() { }

    public virtual void OnComUpdate(float dt) { }

    public virtual void OnComLateUpdate(float dt) { }

    public virtual void OnComDisable() { }

    public virtual void DestroyCom()
    {
        OnComDestroy();
        // Cleared last, so OnComDestroy can still reach the actor.
        m_Actor = null;
    }

    protected virtual void OnActorBind(AbstractActor actor) { }

    protected virtual void OnComAwake() { }

    protected virtual void OnComDestroy() { }
}
