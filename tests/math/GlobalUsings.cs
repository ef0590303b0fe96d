global using Cobblestep.MathProblems;
global using Network.DTOs;
