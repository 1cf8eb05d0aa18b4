Console.WriteLine("Bellwood Hotel: the game window comes with the desktop host.");
