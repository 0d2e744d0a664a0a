/*
 * Runs the trial that the sole argument names; any other arguments print the report.
 */
using Benchmarks;

Action trial = args switch
{
    ["baseline"] => Baseline.Run,
    ["opening"] => Baseline.Open,
    ["starting"] => Starting.Run,
    ["idling"] => Idling.Run,
    ["playing"] => Playing.Run,
    ["simulating"] => Simulating.Run,
    _ => Report.Print,
};
trial();
