namespace Brivo;

/// <summary>A part of an <see cref="AbstractActor"/>, which wakes, starts, ticks and destroys it.</summary>
public interface ICom
{
    /// <summary>The owner, from waking until destruction.</summary>
    AbstractActor? actor { get; }

    /// <summary>Parts with a higher order are ticked first.</summary>
    int comOrder { get; }

    void AwakeCom(AbstractActor actor);

    void OnComStart();

    void OnComEnable();

    void OnComUpdate(float dt);

    void OnComLateUpdate(float dt);

    void OnComDisable();

    void DestroyCom();
}

/// <summary>The usual values of <see cref="ICom.comOrder"/>.</summary>
public static class ComOrderDefine
{
    public const int FIRST = 0;
    public const int DEFAULT = 100;
    public const int LAST = 9999;
}
