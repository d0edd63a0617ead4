// Starts the program and returns Run's result as the process exit code.
return Orvo.Desktop.Hosting.DesktopProgram.Run();
