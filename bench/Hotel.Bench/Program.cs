Console.WriteLine("Engine benchmarks come with the engine core.");
