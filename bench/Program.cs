using Fourfold.Bench.Balance;

if (args is ["balance", .. var options])
{
    return BalanceReport.Run(options);
}

Console.Error.WriteLine(BalanceOptions.Usage);
return 2;
