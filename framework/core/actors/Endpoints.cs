namespace Brivo;

/// <summary>The base of a component that plays the client of an exchange.</summary>
public abstract class AbstractClient : Component;

/// <summary>The base of a component that plays the server of an exchange.</summary>
public abstract class AbstractServer : Component;
