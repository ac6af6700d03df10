// Ends at once with exit code 0, running no journey itself.
return 0;
