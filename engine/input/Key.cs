namespace Stage;

/// <summary>The keys that the engine knows. <see cref="Escape"/> is the back key.</summary>
public enum Key
{
    None,
    Escape,
    Space,
    Enter,
    Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
