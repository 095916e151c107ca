namespace Brivo;

public static partial class CustomExtensions
{
    /// <summary>Switches every collider on a node and on its active descendants.</summary>
    public static void SetColliderEnable(this Node node, bool state)
    {
        foreach (var collider in node.GetAllInChildren<Collider>())
            collider.Enabled = state;
    }

    /// <summary>Bodies on nodes tagged "StayKinematic" become kinematic whatever the state.</summary>
    public static void SetRigidBodiesKinematic(this Node node, bool state) =>
        node.GetAllInChildren<RigidBody>().ForEach(body => body.IsKinematic = state || body.Node.Tag == "StayKinematic");

    public static void AddRigidBodiesForce(this Node node, Vector3 force, PushMode mode) =>
        node.GetAllInChildren<RigidBody>().ForEach(body => body.Push(force, mode));

    public static void SetRigidBodiesDrag(this Node node, float value) =>
        node.GetAllInChildren<RigidBody>().ForEach(body => body.Drag = value);

    public static void SetRigidBodiesAngularDrag(this Node node, float value) =>
        node.GetAllInChildren<RigidBody>().ForEach(body => body.AngularDrag = value);

    /// <summary>Holds a state at a share of its length.</summary>
    public static void SampleAnim(this Animator animator, string stateName, float normalizedTime, int layer = 0)
    {
        animator.Play(stateName, layer, normalizedTime);
        animator.Speed = 0f;
    }

    /// <summary>Plays a state at normal speed; one that is being held goes on from where it is.</summary>
    public static void PlayAnim(this Animator animator, string stateName)
    {
        animator.Enter(stateName);
        animator.Speed = 1f;
    }

    /// <summary>Adds an event of the given name at the end of a state. Despite its name, it starts nothing.</summary>
    public static void AddAnimationEventAndPlay(this Animator animator, string clipName, string functionName) =>
        animator.AddEvent(clipName, 1f, functionName);
}
