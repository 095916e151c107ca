namespace Brivo;

/// <summary>A callback without arguments.</summary>
public delegate void Run();

/// <summary>A callback with one argument.</summary>
public delegate void Run<in T>(T value);

/// <summary>A callback with two arguments.</summary>
public delegate void Run<in T1, in T2>(T1 first, T2 second);

/// <summary>A callback with three arguments.</summary>
public delegate void Run<in T1, in T2, in T3>(T1 first, T2 second, T3 third);
