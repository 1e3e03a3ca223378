namespace Inkpeak.Game.Framework;

/// <summary>The phase in which nothing happens.</summary>
public sealed class ProcedureNone : ProcedureBase;
