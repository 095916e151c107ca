namespace Brivo;

/// <summary>A listener of the event bus. It must not write into the array, which all listeners share.</summary>
public delegate void OnEvent(int key, params object[] param);
