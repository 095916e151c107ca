using Brivo;

/// <summary>Setters of a single axis, each giving back the whole vector that it wrote, and searches of a subtree by name.</summary>
public static class TransformExtensions
{
    extension(Node node)
    {
        public Vector3 SetPosX(float x) => node.Position = node.Position.WithX(x);
        public Vector3 SetPosY(float y) => node.Position = node.Position.WithY(y);
        public Vector3 SetPosZ(float z) => node.Position = node.Position.WithZ(z);

        public Vector3 SetLocalPosX(float x) => node.LocalPosition = node.LocalPosition.WithX(x);
        public Vector3 SetLocalPosY(float y) => node.LocalPosition = node.LocalPosition.WithY(y);
        public Vector3 SetLocalPosZ(float z) => node.LocalPosition = node.LocalPosition.WithZ(z);

        public Vector3 SetEulerX(float x) => node.Euler = node.Euler.WithX(x);
        public Vector3 SetEulerY(float y) => node.Euler = node.Euler.WithY(y);
        public Vector3 SetEulerZ(float z) => node.Euler = node.Euler.WithZ(z);

        public Vector3 SetLocalEulerX(float x) => node.LocalEuler = node.LocalEuler.WithX(x);
        public Vector3 SetLocalEulerY(float y) => node.LocalEuler = node.LocalEuler.WithY(y);
        public Vector3 SetLocalEulerZ(float z) => node.LocalEuler = node.LocalEuler.WithZ(z);

        // These three write the world scale into the local scale.
        public Vector3 SetLossyScaleX(float x) => node.LocalScale = node.WorldScale.WithX(x);
        public Vector3 SetLossyScaleY(float y) => node.LocalScale = node.WorldScale.WithY(y);
        public Vector3 SetLossyScaleZ(float z) => node.LocalScale = node.WorldScale.WithZ(z);

        public Vector3 SetLocalScaleX(float x) => node.LocalScale = node.LocalScale.WithX(x);
        public Vector3 SetLocalScaleY(float y) => node.LocalScale = node.LocalScale.WithY(y);
        public Vector3 SetLocalScaleZ(float z) => node.LocalScale = node.LocalScale.WithZ(z);

        /// <summary>Shows the children of that name and hides the others; false when none has it.</summary>
        public bool ShowOnlyChild(string name)
        {
            foreach (var child in node.Children)
                child.Active = child.Name == name;

            return node.Find(name) is not null;
        }

        /// <summary>A direct child of that exact name, else the first hit in the children's subtrees. The flags have no effect.</summary>
        public Node? FindFunc(string name, bool fullMatch = true, bool ignoreCase = false) =>
            CustomExtensions.FindFunc(node, name, fullMatch, ignoreCase);

        /// <summary>What <see cref="FindFunc"/> finds when <typeparamref name="T"/> is a kind of node, else its component.</summary>
        public T? FindWithSubString<T>(string name, bool fullMatch = true, bool ignoreCase = false) where T : class =>
            CustomExtensions.FindWithSubString<T>(node, name, fullMatch, ignoreCase);
    }

    // Generic, so that a call on a component does not find this and its twin in ComponentExtensions equally good.
    public static UiNode? rectTransform<T>(this T component) where T : Component => ComponentExtensions.rectTransform(component);
}
