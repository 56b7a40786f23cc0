/*
 * Picks a report by the first argument; balance workers also start here, as child processes.
 */
using Fourfold.Bench.Balance;
using Fourfold.Bench.Speed;

switch (args)
{
    case []:
        SpeedReport.Run(Console.Out);
        return 0;
    case ["balance", .. var options]:
        return BalanceReport.Run(options);
    default:
        Console.Error.WriteLine(BalanceOptions.Usage);
        return 2;
}
