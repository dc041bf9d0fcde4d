Console.WriteLine("Ridgeline");
