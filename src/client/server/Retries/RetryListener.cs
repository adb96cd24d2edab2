namespace Korvane;

/// <summary>Told of each retry before its wait. The first retry is number 1.</summary>
public delegate void RetryListener(int numRetry, Retry retry);
