namespace Korvane;

/// <summary>Tells whether trying again could mend the error.</summary>
public delegate bool TransientExceptionDelegate(Exception error);
