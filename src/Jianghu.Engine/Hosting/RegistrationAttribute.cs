namespace Jianghu.Engine;

/// <summary>
/// Marks a method that keeps what it is handed, to call it later: a call that goes up a layer, as a port's is. Only the
/// program's composition root hands a layer below what it keeps, once, as the program starts.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class RegistrationAttribute : Attribute;
